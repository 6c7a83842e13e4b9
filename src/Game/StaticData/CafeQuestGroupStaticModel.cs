using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

public class CafeQuestGroupStaticModel : QuestGroupStaticModel
{
    /// <summary>The group can become active only while this city is loaded.</summary>
    public string city = string.Empty;
}
