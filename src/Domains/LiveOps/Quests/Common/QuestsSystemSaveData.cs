/*
 * Wraps the saved quest records, keyed by quest id.
 */
namespace Cafe.Domains.LiveOps.Quests.Common;

public sealed class QuestsSystemSaveData
{
    public Dictionary<string, QuestSaveData> quests = [];
}
