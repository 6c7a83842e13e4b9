/*
 * Checks when the quest save may hand out its old objects and when it must make new ones. A save
 * is one pass of StartSave, SaveQuest for each quest and EndSave, which the Save helpers wrap, and
 * the results are read from QuestsPersistentData or SaveRecords. Content is compared with that of
 * a new service, reuse by reference.
 */
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Modules.Quests;
using Newtonsoft.Json;

namespace Cafe.Domains.LiveOps.Tests.Quests;

/// <summary>
/// A save hands out a quest's last record again while the quest stands as it stood. Every change must still reach the
/// save: the records of a save after changes must read as those of a save made afresh.
/// </summary>
public sealed class QuestRecordsTests
{
    /// <summary>
    /// Applied in turn to one quest, so they add up: the starts go from [1] to [5], then [5, 7],
    /// and end empty after the template has changed. The first does nothing, to cover a save
    /// without a change.
    /// </summary>
    private static readonly Action<QuestDynamicModel>[] Changes =
    [
        quest => { },
        quest => quest.GoalStartAmount[0] = 5,
        quest => quest.GoalStartAmount.Add(7),
        quest => quest.template_id = "OTHER",
        quest => quest.GoalStartAmount.Clear(),
    ];

    [Fact]
    public void A_save_after_each_change_reads_as_a_save_made_afresh()
    {
        var quest = new QuestDynamicModel { id = "Q1", template_id = "T1", GoalStartAmount = [1] };
        var saving = new QuestsPersistentService(new FakeQuestData());
        // Gives the service a record to reuse; without this pass the first change would meet no
        // earlier record.
        Save(saving, quest);
        foreach (var change in Changes)
        {
            change(quest);

            Save(saving, quest);

            // A new service has no earlier record to hand out, so its data shows what the quest
            // holds now.
            var fresh = new QuestsPersistentService(new FakeQuestData());
            Save(fresh, quest);
            Assert.Equal(JsonConvert.SerializeObject(fresh.QuestsPersistentData), JsonConvert.SerializeObject(saving.QuestsPersistentData));
        }
    }

    [Fact]
    public void A_quest_that_stands_as_it_stood_keeps_its_record()
    {
        var quest = new QuestDynamicModel { id = "Q1", template_id = "T1", GoalStartAmount = [1, 2] };
        var persistence = new QuestsPersistentService(new FakeQuestData());
        Save(persistence, quest);
        var first = persistence.QuestsPersistentData["Q1"];

        Save(persistence, quest);
        Assert.Same(first, persistence.QuestsPersistentData["Q1"]);

        // The list is changed in place, so a check of the list's reference alone would miss it;
        // the values must be compared.
        quest.GoalStartAmount[1] = 3;
        Save(persistence, quest);
        Assert.Equal([1, 3], persistence.QuestsPersistentData["Q1"].goalStartAmount);
    }

    [Fact]
    public void The_save_keeps_its_dictionary_while_it_holds_the_same_records_in_order()
    {
        var first = new QuestDynamicModel { id = "Q1", template_id = "T1", GoalStartAmount = [1] };
        var second = new QuestDynamicModel { id = "Q2", template_id = "T2", GoalStartAmount = [2] };
        var persistence = new QuestsPersistentService(new FakeQuestData());
        Save(persistence, first, second);
        var kept = persistence.SaveRecords();

        Save(persistence, first, second);
        Assert.Same(kept, persistence.SaveRecords());

        // Each step starts from what the last one left: both quests, then a changed Q2, then Q2
        // before Q1, then Q2 alone, then Q1 back again.
        var changes = new (string Name, Action Save)[]
        {
            ("a record changed", () => { second.GoalStartAmount[0] = 3; Save(persistence, first, second); }),
            ("the order changed", () => Save(persistence, second, first)),
            ("a record left", () => Save(persistence, second)),
            ("a record came", () => Save(persistence, second, first)),
        };
        foreach (var (name, save) in changes)
        {
            save();

            var records = persistence.SaveRecords();
            Assert.NotSame(kept, records);
            // Compared as lists, because the order of the records counts as well as their content.
            Assert.Equal(persistence.QuestsPersistentData.ToList(), records.ToList());
            // The next step must be measured against the latest dictionary, not the first.
            kept = records;
        }
    }

    /// <summary>
    /// Saves in the order of the arguments; a quest left out of the pass is gone from the data
    /// afterwards.
    /// </summary>
    private static void Save(QuestsPersistentService persistence, params QuestDynamicModel[] quests)
    {
        persistence.StartSave();
        foreach (var quest in quests)
        {
            persistence.SaveQuest(quest.id, quest);
        }

        persistence.EndSave();
    }

    /// <summary>
    /// C# prefers this overload to the params one when a single quest is passed, so such calls land
    /// here.
    /// </summary>
    private static void Save(QuestsPersistentService persistence, QuestDynamicModel quest)
    {
        persistence.StartSave();
        persistence.SaveQuest(quest.id, quest);
        persistence.EndSave();
    }
}
