using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

internal interface ICafeQuestPersistentService
{
    Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; }
}
