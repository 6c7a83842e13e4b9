using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

public class CafeQuestStaticModel : QuestStaticModel
{
    public string icon = string.Empty;

    /// <summary>The kind of target the quest's navigation button leads to; <see cref="focusId"/> names it.</summary>
    public string focus = string.Empty;

    public string focusId = string.Empty;
}
