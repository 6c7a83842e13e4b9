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
        Save(saving, quest);
        foreach (var change in Changes)
        {
            change(quest);

            Save(saving, quest);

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

        quest.GoalStartAmount[1] = 3;
        Save(persistence, quest);
        Assert.Equal([1, 3], persistence.QuestsPersistentData["Q1"].goalStartAmount);
    }

    private static void Save(QuestsPersistentService persistence, QuestDynamicModel quest)
    {
        persistence.StartSave();
        persistence.SaveQuest(quest.id, quest);
        persistence.EndSave();
    }
}
