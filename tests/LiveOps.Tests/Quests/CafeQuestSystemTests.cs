/*
 * Follows quests from the choice of a group to claim and save, over a fixture with fake city,
 * influencers, claims and game. RefreshActiveQuestGroup picks the group, statistic writes move its
 * quests towards their goals, and ClaimQuest sends a claim that stays open until the fixture
 * answers with Succeed or Fail. A group gives way to the next once its quests are claimed and its
 * influencer is served. Each test builds and disposes its own fixture, so no progress is shared
 * between them.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Tests.Quests;

public sealed class CafeQuestSystemTests
{
    [Fact]
    public void The_first_unfinished_group_of_the_loaded_city_becomes_active()
    {
        using var quests = new TestQuests();

        quests.Update.RefreshActiveQuestGroup();

        Assert.Equal("G1", quests.ActiveGroup);
    }

    [Fact]
    public void Statistic_writes_log_and_move_the_active_quests()
    {
        using var quests = new TestQuests();
        quests.Update.RefreshActiveQuestGroup();

        // q1 asks for one sale and is completed by this; q2 asks for three served, so the 2
        // written next leaves it open.
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        quests.Update.SetQuestStatisticValue("SERVED", 2);

        var group = quests.System.ActiveQuestGroup!;
        Assert.True(group.Quests["q1"].IsCompleted);
        Assert.False(group.Quests["q2"].IsCompleted);
        // The answer is the very controller the group holds, not an equal copy.
        Assert.Same(group.Quests["q1"], quests.System.IsAnyQuestCompleted());
        Assert.True(quests.Log.Has(LogLevel.Info, "#STATISTICS# updating goal_parameter = SOLD 0 -> 1"));
        Assert.True(quests.Log.Has(LogLevel.Info, "#STATISTICS# setting goal_parameter = SERVED to 2"));
    }

    /// <summary>
    /// The first two rows go past the range of int, 2000000000 twice giving 4000000000, so the sum
    /// in the line must be worked out in a wider type. The name lengths check that a long line is
    /// not cut short.
    /// </summary>
    [Theory]
    [InlineData(180, 2_000_000_000, 2_000_000_000, "2000000000 -> 4000000000")]
    [InlineData(181, -2_147_483_648, -1, "-2147483648 -> -2147483649")]
    [InlineData(5_000, 7, 3, "7 -> 10")]
    public void A_statistic_s_line_is_logged_whole_at_every_length_of_its_name_and_numbers(int nameLength, int start, int amount, string numbers)
    {
        using var quests = new TestQuests();
        var name = new string('S', nameLength);
        quests.Update.SetQuestStatisticValue(name, start);

        quests.Update.AddQuestStatisticValue(name, amount);

        // The first write logs a "setting" line of its own, so the check looks for the last line
        // with "updating" and compares all of it.
        Assert.Equal(
            "#STATISTICS# updating goal_parameter = " + name + " " + numbers,
            quests.Log.Entries.Last(entry => entry.Message.Contains("updating", StringComparison.Ordinal)).Message);
    }

    [Fact]
    public void A_claimed_out_group_moves_on_only_once_its_influencer_is_served()
    {
        using var quests = new TestQuests();
        quests.Update.RefreshActiveQuestGroup();
        // One sale and three served meet both goals, so both quests can be claimed.
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        quests.Update.AddQuestStatisticValue("SERVED", 3);
        ClaimAll(quests, "q1", "q2");

        // A statistic write also makes the system look at its groups again; with I1 not yet
        // served, G1 must hold its place although nothing is left to claim in it.
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        Assert.Equal("G1", quests.ActiveGroup);

        quests.Influencers.Completed.Add("I1");
        // Marking the influencer only changes the fake, so another write is needed before the
        // system moves on to G2.
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        Assert.Equal("G2", quests.ActiveGroup);
    }

    [Fact]
    public void A_group_without_an_influencer_counts_as_done_so_progress_goes_on()
    {
        using var quests = new TestQuests();
        // Built over game data of its own, apart from the fixture's, to ask the influencer rule
        // directly at the end.
        var service = new StaticDataQuestsInfluencerService(new Cafe.Game.Tests.Fixtures.TestGameData().Model, quests.Influencers);
        quests.City.CurrentLoadedCityId = "CAFE_02";
        quests.Update.RefreshActiveQuestGroup();
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        ClaimAll(quests, "qx");

        quests.Update.RefreshActiveQuestGroup();

        // No influencer was marked as served, yet the claimed-out group does not stay active as G1
        // does in the test above.
        Assert.Null(quests.ActiveGroup);

        Assert.True(service.IsQuestGroupInfluencerCompleted("G_WITHOUT_INFLUENCER"));
    }

    [Fact]
    public void Another_citys_group_is_never_active_and_nothing_is_active_while_paused()
    {
        using var quests = new TestQuests();
        // The city must be set before the refresh, since the refresh chooses among the groups of
        // the city loaded at that moment.
        quests.City.CurrentLoadedCityId = "CAFE_02";
        quests.Update.RefreshActiveQuestGroup();
        Assert.Equal("GX", quests.ActiveGroup);

        quests.Update.AddQuestStatisticValue("SOLD", 1);
        ClaimAll(quests, "qx");
        quests.Game.IsPlaying = false;
        quests.Update.RefreshActiveQuestGroup();

        Assert.Null(quests.ActiveGroup);
    }

    [Fact]
    public void A_successful_claim_tells_the_listener_then_saves()
    {
        using var quests = new TestQuests();
        quests.Update.RefreshActiveQuestGroup();
        quests.Update.AddQuestStatisticValue("SOLD", 1);
        var listener = new RecordingClaims(quests.Game);

        // This only sends the claim; the listener hears nothing until the answer comes.
        quests.System.ClaimQuest("q1", listener);
        Assert.Empty(listener.Calls);
        quests.Claims.Succeed();

        // The count is taken inside the callback, so "saves=0" followed by one recorded save
        // proves that the listener is told first.
        Assert.Equal(["success q1 prize saves=0"], listener.Calls);
        Assert.Equal([false], quests.Game.Saves);
        Assert.False(quests.System.ActiveQuestGroup!.Quests.ContainsKey("q1"));
    }

    [Fact]
    public void A_refused_claim_reports_an_error_and_leaves_the_quest_claimable()
    {
        using var quests = new TestQuests();
        quests.Update.RefreshActiveQuestGroup();
        var listener = new RecordingClaims(quests.Game);

        quests.System.ClaimQuest("q1", listener);
        quests.Claims.Fail();

        Assert.Equal(["error"], listener.Calls);
        // The quest stays in its group after the error, so it can be claimed again, and nothing is
        // saved.
        Assert.True(quests.System.ActiveQuestGroup!.Quests.ContainsKey("q1"));
        Assert.Empty(quests.Game.Saves);
    }

    [Fact]
    public void Claiming_a_quest_no_group_holds_calls_nobody()
    {
        using var quests = new TestQuests();
        var listener = new RecordingClaims(quests.Game);

        // An unknown id stops before anything is sent and gives neither success nor error, so a
        // caller cannot count on a callback for every claim.
        quests.System.ClaimQuest("missing", listener);

        Assert.Empty(listener.Calls);
        Assert.Equal(0, quests.Claims.Sent);
    }

    /// <summary>
    /// q1 has a goal of 1 and takes the single text, or the general one filled with 1 when the
    /// single key is missing. q2 has a goal of 3 and keeps the general text although its single key
    /// exists. An unknown quest gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("q1", true, "Sell one")]
    [InlineData("q1", false, "Sell 1 things")]
    [InlineData("q2", true, "Serve 3")]
    [InlineData("nope", true, "")]
    public void Descriptions_use_the_single_key_only_for_one_when_it_exists(string questId, bool singleExists, string expected)
    {
        using var quests = new TestQuests();
        quests.Texts.Add("QUEST", "Q_SELL", "Sell {0} things");
        quests.Texts.Add("QUEST", "Q_SERVE", "Serve {0}");
        quests.Texts.Add("QUEST", "Q_SERVE_SINGLE", "Serve one");
        if (singleExists)
        {
            quests.Texts.Add("QUEST", "Q_SELL_SINGLE", "Sell one");
        }

        Assert.Equal(expected, quests.System.GetQuestDescription(questId));
    }

    [Fact]
    public void Goal_starts_survive_a_save_and_a_load()
    {
        using var quests = new TestQuests();
        var q3 = quests.System.GetQuest("q3")!;
        q3.Model!.GoalStartAmount[0] = 7;

        var saved = quests.Save.GenerateSaveData();
        // Setting the start back to 0 means the 7 can only come from the load. It also shows that
        // the saved record does not share its list with the model, or the 0 would have reached it.
        q3.Model.GoalStartAmount[0] = 0;
        quests.Save.LoadSaveData(saved);

        Assert.Equal(7, quests.System.GetQuest("q3")!.Model!.GoalStartAmount[0]);
        // Records are keyed by quest id, and the template id is kept inside the record.
        Assert.Equal(["T_q3"], saved.quests.Where(q => q.Key == "q3").Select(q => q.Value.templateId));
        Assert.Empty(quests.Save.GenerateDefaultSaveData().quests);
    }

    [Fact]
    public void Loading_no_record_keeps_zero_starts()
    {
        using var quests = new TestQuests();

        quests.Save.LoadSaveData(null);

        Assert.Equal(0, quests.System.GetQuest("q1")!.Model!.GoalStartAmount[0]);
    }

    /// <summary>
    /// Answers each claim before sending the next, and passes no listener because these tests look
    /// only at the group.
    /// </summary>
    private static void ClaimAll(TestQuests quests, params string[] ids)
    {
        foreach (var id in ids)
        {
            quests.System.ClaimQuest(id, null);
            quests.Claims.Succeed();
        }
    }

    /// <summary>
    /// Notes the number of saves at the moment of a success, which lets a test check the order of
    /// callback and save.
    /// </summary>
    private sealed class RecordingClaims(FakeGameSystem game) : IQuestsClaimEventsListener
    {
        public List<string> Calls { get; } = [];

        public void OnClaimQuestSuccess(QuestController quest, object? claimData) =>
            Calls.Add("success " + quest.Model!.id + " " + claimData + " saves=" + game.Saves.Count);

        public void OnClaimQuestError() => Calls.Add("error");
    }
}
