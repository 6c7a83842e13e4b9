/*
 * Keeps the quests' save records in memory, between the quest framework and the game's save. A
 * save relies on StartSave coming first, then SaveQuest for each quest, and SaveRecords once they
 * are collected. LoadQuest goes the other way and puts stored goal starts onto the server's model.
 */
using System.Runtime.InteropServices;
using Cafe.Modules.Quests;
using Cafe.Domains.LiveOps.Quests.Common;
using Cafe.Modules.Save;

namespace Cafe.Domains.LiveOps.Quests;

internal sealed class QuestsPersistentService(IQuestDataService dataService) : ICafeQuestPersistentService, IQuestPersistentService
{
    public Dictionary<string, QuestSaveData> QuestsPersistentData { get; set; } = new(StringComparer.Ordinal);

    // The records of the last save, handed out again to the quests that stand as they stood: a save runs at every
    // baked recipe, and most quests' starts do not move between two saves.
    private readonly Dictionary<string, QuestSaveData> lastSaved = new(StringComparer.Ordinal);
    private readonly KeptRecordDictionary<QuestSaveData> saveRecords = new();

    public void StartSave()
    {
        // The records move to lastSaved before the clear, so SaveQuest can still match unchanged
        // quests, while a quest not saved in this pass drops out of the data.
        lastSaved.Clear();
        foreach (var (id, record) in QuestsPersistentData)
        {
            lastSaved[id] = record;
        }

        QuestsPersistentData.Clear();
    }

    public void EndSave()
    {
    }

    public Dictionary<string, QuestSaveData> SaveRecords()
    {
        saveRecords.Clear();
        foreach (var (id, record) in QuestsPersistentData)
        {
            saveRecords.Add(id, record);
        }

        return saveRecords.Records();
    }

    public QuestDynamicModel? LoadQuest(string questId)
    {
        if (!QuestsPersistentData.TryGetValue(questId, out var stored))
        {
            return null;
        }

        // Only the goal starts come from the save, the rest from the server's model; without that
        // model a stored quest loads as null.
        var model = dataService.GetQuestServerModel(questId);
        if (model is null)
        {
            return null;
        }

        // Copied, so later changes to the model's list do not reach the stored record.
        model.GoalStartAmount = [.. stored.goalStartAmount];
        return model;
    }

    public void SaveQuest(string questId, QuestDynamicModel state)
    {
        ArgumentNullException.ThrowIfNull(state);
        // Reuse needs equal ids, templates and starts, in length and order: a stored [3, 5]
        // against a live [3, 6] makes a new record.
        if (state.GoalStartAmount is { } starts && lastSaved.TryGetValue(questId, out var last) && last.id == state.id && last.templateId == state.template_id
            && last.goalStartAmount.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(starts)))
        {
            QuestsPersistentData[questId] = last;
            return;
        }

        QuestsPersistentData[questId] = new QuestSaveData
        {
            id = state.id,
            templateId = state.template_id,
            goalStartAmount = [.. state.GoalStartAmount],
        };
    }
}
