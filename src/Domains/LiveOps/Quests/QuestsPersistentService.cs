using Cafe.Modules.Quests;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

internal sealed class QuestsPersistentService(IQuestDataService dataService) : ICafeQuestPersistentService, IQuestPersistentService
{
    public Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; } = new(StringComparer.Ordinal);

    public void StartSave() => QuestsPersistentData.Clear();

    public void EndSave()
    {
    }

    public QuestDynamicModel? LoadQuest(string questId)
    {
        if (!QuestsPersistentData.TryGetValue(questId, out var stored))
        {
            return null;
        }

        var model = dataService.GetQuestServerModel(questId);
        if (model is null)
        {
            return null;
        }

        model.GoalStartAmount = [.. stored.goalStartAmount];
        return model;
    }

    public void SaveQuest(string questId, QuestDynamicModel state)
    {
        ArgumentNullException.ThrowIfNull(state);
        QuestsPersistentData[questId] = new QuestSaveData
        {
            id = state.id,
            templateId = state.template_id,
            goalStartAmount = [.. state.GoalStartAmount],
        };
    }
}
