using Cafe.Game.Ports.LiveOps;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

internal sealed class SaveQuestsUseCases(CafeQuestSystem quests, ICafeQuestPersistentService persistence) : IGameQuestsSaveService<QuestsSystemSaveData>
{
    public QuestsSystemSaveData GenerateDefaultSaveData() => new();

    public QuestsSystemSaveData GenerateSaveData()
    {
        quests.Quests.Save();
        return new QuestsSystemSaveData { quests = new Dictionary<string, QuestSaveData>(persistence.QuestsPersistentData, StringComparer.Ordinal) };
    }

    public void LoadSaveData(QuestsSystemSaveData? saveModel)
    {
        if (saveModel is null)
        {
            return;
        }

        persistence.QuestsPersistentData = new Dictionary<string, QuestSaveData>(saveModel.quests ?? [], StringComparer.Ordinal);
        foreach (var record in persistence.QuestsPersistentData.Values)
        {
            if (record is not null && quests.GetQuest(record.id)?.Model is { } model)
            {
                model.GoalStartAmount = [.. record.goalStartAmount ?? []];
            }
        }

        quests.Quests.RefreshAllGroups();
    }
}
