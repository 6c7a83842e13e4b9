/*
 * Checks the influencer cycle through the public system: who becomes current, how a visit ends,
 * what survives a restart and how misuse is handled. The tests start from the table in
 * TestInfluencers, mostly call Refresh to pick an influencer, and then read model state, log,
 * bonuses and dialogs. Expected log texts are part of the checks, so rewording a message in the
 * influencer code needs a change here too.
 */
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Tests.Influencers;

public sealed class InfluencersSystemTests
{
    /// <summary>
    /// In the table B comes before A, so the expected order proves sorting by index (1, then 2) and
    /// not by position. D, whose group is missing, gets the unknown city and an error, yet can
    /// still be looked up.
    /// </summary>
    [Fact]
    public void The_lowest_index_of_the_loaded_city_becomes_current()
    {
        using var game = new TestInfluencers();

        game.System.Refresh();

        Assert.Equal("A", game.Current);
        Assert.Equal(["A", "B"], game.System.CurrentCafeteriaInfluencers.Select(i => i.Id));
        Assert.Equal(InfluencersRepository.UNKNOWN_CITY, game.System.GetInfluencer("D")!.Model.StaticModel.CityId);
        Assert.True(game.Log.Has(LogLevel.Error, "could not find quest group with id = G_MISSING"));
    }

    [Fact]
    public void A_happy_visit_completes_grants_the_bonus_and_leaves_nobody_current_until_the_next_start()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();

        var a = game.Visit(angry: false);

        Assert.Equal(eInfluencerState.COMPLETED, a.Model.State);
        // Compared to five decimals, as the bonus is a float sum.
        Assert.Equal(0.1f, game.Bonuses.GetGlobalBonus("PRODUCE_DURATION"), 5);
        // B is still open, but it must not follow in the same run; the restart below is what moves
        // on to it.
        Assert.Null(game.Current);
        Assert.False(game.System.HasToAppearInfluencer());
        Assert.Equal(1, game.Unlocks.Calls);
        Assert.Contains("A_HAPPY", game.Analytics.Sent);
        Assert.Contains("Cafe/Dialogs/A-happy", game.Dialogs.Paths);

        // A is loaded as completed, so B, with the next index, becomes current without a further
        // Refresh.
        game.Restart();

        Assert.Equal("B", game.Current);
        Assert.True(game.System.IsCompleted("A"));
        Assert.False(game.System.IsNextInfluencerCompleted("B"));
    }

    [Fact]
    public void An_angry_visit_waits_out_its_retry_time()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();

        var a = game.Visit(angry: true);
        Assert.Equal(eInfluencerState.TIMED_OUT, a.Model.State);
        // The "1h30m" of the table in seconds: 3600 + 1800 = 5400.
        Assert.Equal(5400f, a.Model.Timeout);

        // An invitation during the wait is refused with the remaining time in the message and must
        // leave the state alone.
        game.System.InviteInfluencer();
        Assert.True(game.Log.Has(LogLevel.Error, "#INFLUENCERS# influencer is timed out! wait 1h 30m"));

        // One second short of 5400, so the wait must still hold; the next tick reaches zero
        // exactly and must end it.
        game.System.Tick(5399f);
        Assert.Equal(eInfluencerState.TIMED_OUT, a.Model.State);
        game.System.Tick(1f);
        Assert.Equal(eInfluencerState.IDLE, a.Model.State);
        Assert.Equal(0f, a.Model.Timeout);
    }

    [Fact]
    public void A_visit_in_progress_reloads_idle_with_its_claimed_quests()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();
        var a = game.System.CurrentInfluencer!;
        a.OnQuestClaimed("T_q1");
        game.System.InviteInfluencer();
        Assert.Equal(eInfluencerState.SPAWNED_IN_WORLD, a.Model.State);

        // The visit is open when the save is made. The client is not part of the save, so the
        // influencer comes back idle and can be invited again, while the claimed quest is kept.
        var saved = game.Restart();

        var reloaded = game.System.GetInfluencer("A")!;
        Assert.Equal(eInfluencerState.IDLE, reloaded.Model.State);
        Assert.Contains("T_q1", reloaded.Model.ClaimedQuests);
        Assert.False(Assert.Single(saved, s => s.id == "A").completed);
    }

    /// <summary>
    /// A belongs to CAFE_01. C in CAFE_02 has the same bonus id but is not completed, so the
    /// expected bonus there is 0 and not 0.5.
    /// </summary>
    [Theory]
    [InlineData("CAFE_01", 0.1f)]
    [InlineData("CAFE_02", 0f)]
    public void Loading_a_completed_influencer_applies_its_bonus_only_in_its_city(string city, float bonus)
    {
        using var game = new TestInfluencers();
        game.City.CurrentLoadedCityId = city;

        // The unknown id must be logged and passed over without spoiling the load of A.
        game.System.LoadSaveModel([new InfluencerSaveModel { id = "A", completed = true }, new InfluencerSaveModel { id = "nobody" }]);

        Assert.Equal(bonus, game.Bonuses.GetGlobalBonus("PRODUCE_DURATION"), 5);
        Assert.True(game.Log.Has(LogLevel.Error, "#INFLUENCERS# could not find influencer with id = nobody"));
    }

    [Fact]
    public void With_nobody_left_only_the_first_refresh_announces_none()
    {
        using var game = new TestInfluencers();
        // No group in the table has this city, so there is no candidate from the start.
        game.City.CurrentLoadedCityId = "CAFE_09";

        game.System.Refresh();
        // The second refresh finds the same empty result and must stay silent, which keeps a
        // repeated refresh from flooding the log.
        game.System.Refresh();

        Assert.Equal(1, game.Log.CountExactly(LogLevel.Info, "#INFLUENCERS# no more influencers for this city"));
    }

    [Fact]
    public void Misuse_is_logged_and_ignored()
    {
        // Three misuses in turn: inviting before any Refresh, a client leaving when none was
        // spawned, and asking for a second client while the first is pending.
        using var game = new TestInfluencers();
        game.System.InviteInfluencer();
        game.Clients.OnClientLeaves(new TestInfluencers.FakeClient());
        game.System.Refresh();
        var a = game.System.CurrentInfluencer!;
        game.Clients.SpawnClient(a);
        game.Clients.SpawnClient(a);

        Assert.True(game.Log.Has(LogLevel.Error, "#INFLUENCERS# influencer is null!"));
        Assert.True(game.Log.Has(LogLevel.Error, "#INFLUENCERS# no influencer!"));
        Assert.True(game.Log.Has(LogLevel.Error, "#INFLUENCERS# there's already an influencer spawned in world!"));
        // SpawnClient without an invitation leaves the state idle, even after the refused second
        // call.
        Assert.Equal(eInfluencerState.IDLE, a.Model.State);
    }

    /// <summary>
    /// A's dialog name is "../../secret". It must be refused before reaching the dialog service, so
    /// no path is recorded, yet the appearance still counts as done and the game is saved once. A
    /// bad name therefore cannot make the influencer appear again and again.
    /// </summary>
    [Fact]
    public void The_first_appearance_plays_its_dialog_once_and_refuses_a_path_out_of_the_dialogs()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();
        Assert.True(game.System.HasToAppearInfluencer());

        game.System.MakeInfluencerAppear();

        Assert.False(game.System.HasToAppearInfluencer());
        Assert.Empty(game.Dialogs.Paths);
        Assert.True(game.Log.Has(LogLevel.Error, "refused dialog name '../../secret'"));
        Assert.Single(game.Game.Saves);
    }

    [Fact]
    public void A_group_whose_influencer_is_missing_counts_as_served_for_the_quests()
    {
        using var game = new TestInfluencers();
        // Built directly over the influencer system instead of being resolved, so the answers
        // depend on that system alone.
        var quests = new InfluencersQuestsService(game.System);

        // Without an influencer there is nobody to wait for, so the group must not block the
        // quests; GA has A, who is not completed yet.
        Assert.True(quests.IsQuestGroupInfluencerCompleted("G_NO_INFLUENCER"));
        Assert.False(quests.IsQuestGroupInfluencerCompleted("GA"));
    }
}
