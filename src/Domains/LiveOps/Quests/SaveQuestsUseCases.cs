/*
 * Joins the game's save cycle to the quests: saving collects the framework's state into records
 * and wraps them, while loading stores the records and applies them to quests that already exist.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

internal sealed class SaveQuestsUseCases(CafeQuestSystem quests, ICafeQuestPersistentService persistence) : IGameQuestsSaveService<QuestsSystemSaveData>
{
    private QuestsSystemSaveData? saved;

    public QuestsSystemSaveData GenerateDefaultSaveData() => new();

    /// <summary>The quests' record; the last one again while its dictionary is the last one, so it is never to be written into.</summary>
    public QuestsSystemSaveData GenerateSaveData()
    {
        // Must come before SaveRecords, which reads only what has been written to the persistence
        // service.
        quests.Quests.Save();
        var records = persistence.SaveRecords();
        if (saved is { } last && ReferenceEquals(last.quests, records))
        {
            return last;
        }

        return saved = new QuestsSystemSaveData { quests = records };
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
            // A record without a live quest or model is skipped here but stays in the persistent
            // data, where LoadQuest can find it.
            if (record is not null && quests.GetQuest(record.id)?.Model is { } model)
            {
                model.GoalStartAmount = [.. record.goalStartAmount ?? []];
            }
        }

        // Runs after the starts are restored, so the groups refresh with the loaded values.
        quests.Quests.RefreshAllGroups();
    }
}
