namespace Cafe.Domains.LiveOps.Quests;

internal interface ICafeQuestPersistentService
{
    Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; }
}
