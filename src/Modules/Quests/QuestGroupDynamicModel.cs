/*
 * Carries a quest group's ids as plain data, empty until filled.
 */
namespace Cafe.Modules.Quests;

public class QuestGroupDynamicModel
{
    public string id = "";

    public string template_id = "";

    public string[] quests = [];
}
