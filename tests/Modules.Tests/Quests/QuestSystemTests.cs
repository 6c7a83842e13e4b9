/*
 * Exercises QuestSystem through TestQuests, which supplies its data, store and claim answers. A
 * typical test adds quests and sets statistics, calls Initialize to build the groups, changes a
 * statistic, refreshes, and then reads the progress or the recorded events. Quests have to be
 * added before Initialize, and a claim stays open until AnswerClaim is called. Each test has its
 * own TestQuests, so no state carries over.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Quests;

namespace Cafe.Modules.Tests.Quests;

public class QuestSystemTests
{
    private readonly TestQuests q = new();

    [Fact]
    public void A_quest_goal_counts_from_the_first_showing()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("QUEST", "S", 10)));
        q.Statistics.System.SetInt("S", 25);
        q.System.Initialize(null);
        // The cast is needed to call ShowQuestToPlayer; a quest not marked resolved_at_server gets
        // the local controller.
        var quest = (QuestControllerLocal)q.Quest("G", "Q1");

        // The first showing records the current 25 as the start amount, so progress is (25 - 25) /
        // 10 = 0 and completion needs the statistic to reach 35.
        quest.ShowQuestToPlayer();
        Assert.Equal(0f, quest.Model!.progress[0]);
        Assert.Equal("0/10", quest.Model.visual_progress[0]);

        q.Statistics.System.SetInt("S", 35);
        q.System.RefreshAllGroups();

        Assert.True(quest.IsCompleted);
        Assert.Contains("goal Q1 0", q.Events);
        Assert.Contains("complete Q1", q.Events);
        // The start amount must be in the store too, or the count would lose its starting point
        // when the quest is loaded again.
        Assert.Equal(25, q.Stored["Q1"].GoalStartAmount[0]);
    }

    [Fact]
    public void A_global_goal_counts_the_whole_statistic()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 10)));
        // A GLOBAL goal subtracts no start amount and needs no showing. 12 of 10 is capped, giving
        // progress 1 and the text "10/10".
        q.Statistics.System.SetInt("S", 12);
        q.System.Initialize(null);
        var quest = q.Quest("G", "Q1");

        Assert.Equal(1f, quest.Model!.progress[0]);
        Assert.Equal("10/10", quest.Model.visual_progress[0]);
        Assert.True(quest.IsCompleted);
    }

    [Fact]
    public void A_completed_quest_whose_statistic_drops_becomes_uncompleted()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 10)));
        q.Statistics.System.SetInt("S", 10);
        q.System.Initialize(null);

        // Completion is not final for this goal: at 4 of 10 the refresh must take it back and
        // report a change.
        q.Statistics.System.SetInt("S", 4);
        q.System.RefreshById("G");

        Assert.False(q.Quest("G", "Q1").IsCompleted);
        Assert.Contains("changed Q1", q.Events);
    }

    [Fact]
    public void Progress_never_shows_below_zero()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("QUEST", "S", 10)));
        q.Statistics.System.SetInt("S", 20);
        q.System.Initialize(null);
        var quest = (QuestControllerLocal)q.Quest("G", "Q1");
        quest.ShowQuestToPlayer();

        // The start amount is 20, so the raw count is 5 - 20 = -15, which must be shown as 0.
        q.Statistics.System.SetInt("S", 5);
        q.System.RefreshAllGroups();

        Assert.Equal(0f, quest.Model!.progress[0]);
        Assert.Equal("0/10", quest.Model.visual_progress[0]);
    }

    [Fact]
    public void A_goal_of_zero_is_complete()
    {
        // A target of zero leaves nothing to divide by, so progress has to be set to 1 without
        // using the ratio.
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 0)));
        q.System.Initialize(null);
        Assert.True(q.Quest("G", "Q1").IsCompleted);
        Assert.Equal(1f, q.Quest("G", "Q1").Model!.progress[0]);
    }

    [Fact]
    public void Goals_of_one_quest_keep_their_own_start_amounts_and_previous_values()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("QUEST", "A", 10), ("QUEST", "B", 10)));
        // The server's list has one entry for two goals, so showing the quest must extend it to
        // one start amount per goal, here 3 and 7.
        q.ServerQuests["Q1"].GoalStartAmount = [0];
        q.Statistics.System.SetInt("A", 3);
        q.Statistics.System.SetInt("B", 7);
        q.System.Initialize(null);
        var quest = (QuestControllerLocal)q.Quest("G", "Q1");
        quest.ShowQuestToPlayer();
        // Drops the events of initialization and showing, so that only the refreshes below are
        // judged.
        q.Events.Clear();

        // Nothing changed: comparing goal B with goal A's value would report a change here.
        q.System.RefreshAllGroups();
        Assert.DoesNotContain("changed Q1", q.Events);

        // B becomes (12 - 7) / 10 = 0.5 while A stays at (3 - 3) / 10 = 0, so one goal moves and
        // one change is reported.
        q.Statistics.System.SetInt("B", 12);
        q.System.RefreshAllGroups();

        Assert.Equal([3, 7], quest.Model!.GoalStartAmount);
        Assert.Equal(0f, quest.Model.progress[0]);
        Assert.Equal(0.5f, quest.Model.progress[1]);
        Assert.Single(q.Events, e => e == "changed Q1");
    }

    [Fact]
    public void A_stored_state_replaces_the_server_state_of_a_local_quest()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("QUEST", "S", 10)));
        // Only the stored state holds a start amount of 5, so the result (9 - 5) / 10 = 0.4 shows
        // that it was used.
        q.Stored["Q1"] = new QuestDynamicModel { id = "Q1", template_id = "D1", GoalStartAmount = [5] };
        q.Statistics.System.SetInt("S", 9);

        q.System.Initialize(null);

        Assert.Equal(0.4f, q.Quest("G", "Q1").Model!.progress[0], 4);
    }

    [Fact]
    public void A_server_quest_reports_completion_once_at_synchronisation()
    {
        var definition = TestQuests.Goals("D1", ("GLOBAL", "S", 10));
        // This flag selects QuestControllerServer, which takes completion from the server's state;
        // the statistic is never set here.
        definition.resolved_at_server = true;
        q.AddQuest("G", "Q1", definition);
        q.System.Initialize(null);

        // Replaced after Initialize, so the completion first becomes visible in SyncWithServer.
        // The second sync sees the same completed state and must stay silent.
        q.ServerQuests["Q1"] = new QuestDynamicModel { id = "Q1", template_id = "D1", is_completed = true };
        q.System.GetQuestGroup("G")!.SyncWithServer();
        q.System.GetQuestGroup("G")!.SyncWithServer();

        Assert.Single(q.Events, e => e == "complete Q1");
        Assert.IsType<QuestControllerServer>(q.Quest("G", "Q1"));
    }

    [Fact]
    public void Missing_groups_quests_and_definitions_are_logged_and_skipped()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 10)));
        // Two different gaps: GHOST has no server state at all, while ORPHAN has one whose
        // template NONE has no definition. Each is logged and left out, so only Q1 is counted.
        q.Groups["G"].quests = ["Q1", "GHOST"];
        q.ServerQuests["ORPHAN"] = new QuestDynamicModel { id = "ORPHAN", template_id = "NONE" };
        q.Groups["G"].quests = [.. q.Groups["G"].quests, "ORPHAN"];

        q.System.Initialize(null);

        Assert.Equal(1, q.System.GetQuestGroup("G")!.TotalQuests);
        Assert.True(q.Log.Has(LogLevel.Error, "Unable to find quest GHOST defined in quest group G. Ignoring"));
        Assert.True(q.Log.Has(LogLevel.Error, "Unable to create quest ORPHAN. No static model with id NONE found."));
    }

    [Fact]
    public void An_unknown_goal_checker_is_logged_and_measures_nothing()
    {
        var definition = TestQuests.Goals("D1", ("GLOBAL", "S", 10));
        definition.goal_check = ["NO_SUCH_CHECK"];
        q.AddQuest("G", "Q1", definition);
        // 50 is far above the target of 10, so only the missing checker can keep the quest open.
        q.Statistics.System.SetInt("S", 50);

        q.System.Initialize(null);

        Assert.False(q.Quest("G", "Q1").IsCompleted);
        Assert.True(q.Log.Has(LogLevel.Error, "GoalChecker NO_SUCH_CHECK can't be initialized"));
    }

    [Fact]
    public void A_claim_removes_the_quest_and_a_second_claim_in_flight_is_ignored()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 1)));
        q.System.Initialize(null);
        var group = q.System.GetQuestGroup("G")!;
        var claimed = new List<(QuestController?, object?)>();

        group.ClaimWithRewards("Q1", (quest, prize) => claimed.Add((quest, prize)));
        // The first claim is still unanswered, so this one reaches neither the claim call nor its
        // own callback.
        group.ClaimWithRewards("Q1", (quest, prize) => claimed.Add((quest, prize)));
        Assert.Equal(1, q.ClaimCalls);

        // The server's group is emptied before the answer, so the server data no longer lists Q1
        // when the success callback runs.
        q.Groups["G"].quests = [];
        q.AnswerClaim(true, "prize");

        Assert.Single(claimed);
        Assert.Equal("prize", claimed[0].Item2);
        Assert.Equal(0, group.TotalQuests);
        // The claim takes the quest out of the group but leaves its stored state in place.
        Assert.Contains("Q1", q.Stored.Keys);
    }

    [Fact]
    public void A_failed_claim_keeps_the_quest_and_reports_none()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 1)));
        q.System.Initialize(null);
        var group = q.System.GetQuestGroup("G")!;
        // Starts as a real quest, so the null below proves that the callback ran and reported
        // none.
        QuestController? result = q.Quest("G", "Q1");

        group.Claim("Q1", quest => result = quest);
        q.AnswerClaim(false);

        Assert.Null(result);
        Assert.Equal(1, group.TotalQuests);

        // An id the group does not hold is dropped before the claim call, so the count stays at 1.
        group.Claim("UNKNOWN", quest => result = quest);
        Assert.Equal(1, q.ClaimCalls);
    }

    [Fact]
    public void Initialising_with_ids_builds_only_those_groups_and_saving_brackets_every_quest()
    {
        q.AddQuest("A", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 1)));
        q.AddQuest("B", "Q2", TestQuests.Goals("D2", ("GLOBAL", "S", 1)));

        // Null builds every group, as the other tests rely on; a list builds only the groups it
        // names.
        q.System.Initialize(["B"]);
        q.System.Save();

        Assert.Null(q.System.GetQuestGroup("A"));
        Assert.NotNull(q.System.GetQuestGroup("B"));
        // SaveQuest adds no event of its own, so the start and the end of the save stand next to
        // each other at the end of the list.
        Assert.Equal("start save", q.Events[^2]);
        Assert.Equal("end save", q.Events[^1]);
    }

    [Fact]
    public void After_dispose_every_call_is_answered_by_the_null_operator()
    {
        q.AddQuest("G", "Q1", TestQuests.Goals("D1", ("GLOBAL", "S", 1)));
        q.System.Initialize(null);
        // Later calls must log an error or return null instead of throwing.
        q.System.Dispose();

        q.System.Save();
        q.System.RefreshAllGroups();

        Assert.Null(q.System.GetQuestGroup("G"));
        Assert.True(q.Log.Has(LogLevel.Error, "trying to save a disposed QuestSystem"));
        Assert.True(q.Log.Has(LogLevel.Error, "trying to refresh all groups on a disposed QuestSystem"));
    }
}
