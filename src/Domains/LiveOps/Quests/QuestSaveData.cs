/*
 * Holds one quest's id, template id and goal start amounts.
 */
namespace Cafe.Domains.LiveOps.Quests;

internal sealed class QuestSaveData
{
    public string id = string.Empty;

    public string templateId = string.Empty;

    public int[] goalStartAmount = [];
}
