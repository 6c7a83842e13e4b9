using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

internal interface ICafeQuestPersistentService
{
    Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; }

    /// <summary>The records as a save writes them; the last save's dictionary again while it holds the same records in order, so it is never to be written into.</summary>
    Dictionary<string, QuestSaveData> SaveRecords();
}
