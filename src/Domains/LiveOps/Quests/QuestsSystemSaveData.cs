namespace Cafe.Domains.LiveOps.Quests;

internal sealed class QuestsSystemSaveData
{
    public Dictionary<string, QuestSaveData> quests = [];
}
