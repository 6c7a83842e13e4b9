/*
 * Wraps a dictionary of quest records, empty by default.
 */
namespace Cafe.Domains.LiveOps.Quests;

public sealed class QuestsSystemSaveData
{
    public Dictionary<string, QuestSaveData> quests = [];
}
