namespace Cafe.Domains.LiveOps.Quests;

public interface ICafeQuestPersistentService
{
    Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; }
}
