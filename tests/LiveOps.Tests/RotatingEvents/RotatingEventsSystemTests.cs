/*
 * Drives RotatingEventsSystem through the TestRotatingEvents fixture, covering loading, time
 * windows, goals, claims and saves. The fixture's server offers event xmas-1 of template XMAS,
 * which is shown 3600 seconds before Start and finishes 86400 seconds after it, with goals of 100,
 * 300 and 600 points for R1, R2 and R3. Tests load first, because that is what makes an event
 * current. They then either move the clock with At and call Tick to pass a window, or write
 * EVENT_POINTS and refresh the objectives. Claims wait until the test calls Rewards.Answer.
 */
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using static Cafe.Domains.LiveOps.Tests.Fixtures.TestRotatingEvents;

namespace Cafe.Domains.LiveOps.Tests.RotatingEvents;

public sealed class RotatingEventsSystemTests
{
    [Fact]
    public void Loading_enables_the_events_and_makes_the_servers_event_current()
    {
        using var game = new TestRotatingEvents();

        // The result is false for a null record or one holding only the placeholder, and true in
        // the tests below whose record holds a real event.
        Assert.False(game.System.LoadPersistentModel(null));

        Assert.Equal("xmas-1", game.Current!.UniqueID);
        Assert.False(game.System.HasAnyActiveEvent);
        // The event shows at Start - 3600, so 3600 seconds still to go means the fixture's clock
        // begins at Start - 7200.
        Assert.Equal(3600, game.Current.TimeToShow);
        // A reward id without a definition is logged and the load carries on, leaving the event
        // current.
        Assert.True(game.Log.Has(LogLevel.Error, "could not find reward with id = MISSING"));
    }

    [Fact]
    public void An_event_moves_through_its_windows_and_sends_the_player_home_at_the_end()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        // Hired before the event begins so that there is a manager for its end to fire.
        game.Managers.HireManager("EVENT_POINTS");

        game.At(Start - 3600);
        game.System.Tick(0.02f);
        Assert.Equal(1, game.UI.WidgetRefreshes);

        game.At(Start);
        game.System.Tick(0.02f);
        Assert.True(game.System.HasAnyActiveEvent);
        Assert.Equal("xmas-1", game.Persistence.GetCurrentEventID());
        Assert.True(game.Persistence.ShouldLoadPreviousEventProgress("xmas-1"));

        // The player has to be in the event city when the event finishes, or there would be no
        // trip home to count.
        game.City.IsEvent = true;
        game.At(Start + 86400);
        game.System.Tick(0.02f);
        // A second tick at the same time must not repeat the ending: Travels stays at 1 and the
        // manager is fired once.
        game.System.Tick(0.02f);

        Assert.False(game.System.HasAnyActiveEvent);
        Assert.Equal(1, game.City.Travels);
        Assert.Equal(["EVENT_POINTS"], game.Managers.Fired);
        Assert.Equal(string.Empty, game.Persistence.GetCurrentEventID());
    }

    [Fact]
    public void A_window_wholly_in_the_past_since_the_last_tick_notifies_all_three_steps_at_once()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        // The finish is at Start + 86400, so this lies 3600 seconds beyond it. The clock jumps
        // there from before the showing time, and one tick has to cross all three limits.
        game.At(Start + 90000);

        game.System.Tick(0.02f);

        // shown, started and finished outside the event city each refresh the footer's badge
        Assert.Equal(3, game.UI.WidgetRefreshes);
        Assert.False(game.System.HasAnyActiveEvent);
    }

    [Fact]
    public void Events_stay_off_below_the_unlock_day_until_the_next_load()
    {
        using var game = new TestRotatingEvents();
        game.Globals.Values[RotatingEventsEnableService.DAYS_TO_UNLOCK] = 6;
        game.System.LoadPersistentModel(null);
        game.At(Start);

        // The required day is now reached, but the decision was taken at load, so a tick alone
        // does not switch the events on.
        game.Sessions.Days = 6;
        game.System.Tick(0.02f);
        Assert.Null(game.Current);
        Assert.False(game.System.HasAnyActiveEvent);

        // The clock already stands at Start, so this load makes the event active without a further
        // tick.
        game.System.LoadPersistentModel(null);
        Assert.True(game.System.HasAnyActiveEvent);
    }

    [Fact]
    public void Only_the_placeholder_means_no_event_and_it_is_never_saved()
    {
        using var game = new TestRotatingEvents();
        // With no event from the server, the system holds a placeholder. FindEvent returns it by
        // its id, while Current reads null and the saved model leaves it out.
        game.Server.CurrentEvent = null;

        game.System.LoadPersistentModel(null);

        Assert.Null(game.Current);
        Assert.NotNull(game.System.FindEvent(RotatingEventDynamicModel.NOT_VALID_EVENT_ID));
        Assert.Empty(game.System.GeneratePersistentModel().events);
        Assert.Equal(string.Empty, game.Persistence.GetCurrentEventID());
    }

    [Fact]
    public void A_placeholder_in_an_old_save_resets_nothing()
    {
        using var game = new TestRotatingEvents();
        game.Statistics.SetDouble("EVENT_POINTS", 50);
        var old = new RotatingEventsSystemPersistentModel();
        // The placeholder carries the real template XMAS. Treated as an ordinary replaced event,
        // it would clear EVENT_POINTS, so the 50 points show that it is skipped.
        old.events["NONE"] = new RotatingEventPersistentModel { uniqueID = "NONE", templateID = "XMAS" };

        Assert.False(game.System.LoadPersistentModel(old));
        Assert.Equal(50, game.Statistics.GetDouble("EVENT_POINTS"));
    }

    [Fact]
    public void Reaching_goals_gives_the_step_and_its_progress()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.Statistics.SetDouble("EVENT_POINTS", 150);
        game.System.RefreshCurrentEventObjectives();

        // Raises the points from 150, past the first goal only, to 450, past the second as well,
        // so the step has to advance from an earlier refresh.
        game.Statistics.SetDouble("EVENT_POINTS", 450);
        game.System.RefreshCurrentEventObjectives();

        var objectives = game.Current!.Objectives;
        Assert.Equal(2, objectives.ObjectivesCompleted);
        Assert.Equal("R3", objectives.CurrentReward!.ID);
        Assert.Equal(300, objectives.PreviousObjectiveAmount);
        // Progress counts from the last goal reached: (450 - 300) / (600 - 300) = 0.5.
        Assert.Equal(0.5f, objectives.CurrentObjectiveProgress, 5);
        Assert.Equal(["R1", "R2"], game.Current.GetUnclaimedRewards().Select(r => r.ID));
    }

    [Fact]
    public void Claims_are_refused_with_a_reason_and_a_fresh_result()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        var results = new List<RotatingEventRewardCallback>();

        game.System.ClaimReward("nope", "R1", results.Add);
        game.System.ClaimReward("xmas-1", "R9", results.Add);
        // The event and the reward both exist here, but with no points the goal of 100 is not met.
        // Each of the three refusals has its own log text, and none reaches the server.
        game.System.ClaimReward("xmas-1", "R1", results.Add);

        Assert.All(results, r => Assert.False(r.Success));
        // Refusals decided locally carry 0, unlike a server refusal, which carries the server's
        // code.
        Assert.All(results, r => Assert.Equal(0, r.ErrorCode));
        Assert.Empty(game.Rewards.Claims);
        Assert.True(game.Log.Has(LogLevel.Error, "because the event with id = nope could not be found"));
        Assert.True(game.Log.Has(LogLevel.Error, "because it does not belong to event with id = xmas-1"));
        Assert.True(game.Log.Has(LogLevel.Error, "because it is not yet achieved"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_claim_marks_the_reward_only_when_the_server_agrees(bool serverAgrees, bool claimed)
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.Statistics.SetDouble("EVENT_POINTS", 100);
        game.System.RefreshCurrentEventObjectives();
        RotatingEventRewardCallback? result = null;

        game.System.ClaimReward("xmas-1", "R1", r => result = r);
        // The reward is marked on this answer and not on the request, so a refused claim leaves it
        // unclaimed.
        game.Rewards.Answer(serverAgrees);

        Assert.Equal(serverAgrees, result!.Success);
        Assert.Equal(claimed, game.Current!.Objectives.Rewards[0].IsClaimed);
        if (claimed)
        {
            // A null callback is accepted, and the refusal can then be seen only in the log.
            game.System.ClaimReward("xmas-1", "R1", null);
            Assert.True(game.Log.Has(LogLevel.Error, "because it is already claimed"));
        }
    }

    [Fact]
    public void A_finished_event_with_rewards_waiting_is_kept_and_current_after_a_load()
    {
        using var saved = new TestRotatingEvents();
        saved.System.LoadPersistentModel(null);
        // 300 points reach the first two goals. Claiming only R1 leaves R2 waiting, which is what
        // keeps the event alive in the second game.
        saved.Statistics.SetDouble("EVENT_POINTS", 300);
        saved.System.RefreshCurrentEventObjectives();
        saved.System.ClaimReward("xmas-1", "R1", null);
        saved.Rewards.Answer(true);
        var record = saved.System.GeneratePersistentModel();
        Assert.Equal(["R1"], record.events["xmas-1"].claimedRewards);

        using var game = new TestRotatingEvents();
        // Points live in the statistics and not in the event record, so the second game needs them
        // before loading to see that R2 was earned.
        game.Statistics.SetDouble("EVENT_POINTS", 300);
        // This is 13600 seconds after the finish, so only the unclaimed reward is a reason to keep
        // the event.
        game.At(Start + 100000);

        Assert.True(game.System.LoadPersistentModel(record));
        Assert.Equal("xmas-1", game.Current!.UniqueID);
        Assert.Equal(["R2"], game.Current.GetUnclaimedRewards().Select(r => r.ID));
    }

    [Fact]
    public void A_finished_event_with_nothing_to_claim_is_erased_with_its_progress()
    {
        using var game = new TestRotatingEvents();
        // 40 points are short of the first goal of 100, so nothing was earned and the finished
        // event can be dropped.
        game.Statistics.SetDouble("EVENT_POINTS", 40);
        game.Managers.HireManager("EVENT_MONEY");
        game.At(Start + 100000);
        var record = new RotatingEventsSystemPersistentModel();
        record.events["xmas-1"] = new RotatingEventPersistentModel
        {
            uniqueID = "xmas-1", templateID = "XMAS", startTimestamp = Start, showTimestamp = Start - 3600, finishTimestamp = Start + 86400,
        };

        Assert.True(game.System.LoadPersistentModel(record));

        Assert.Null(game.System.FindEvent("xmas-1"));
        Assert.Equal(0, game.Statistics.GetDouble("EVENT_POINTS"));
        Assert.Equal(["EVENT_MONEY"], game.Managers.Fired);
    }

    [Fact]
    public void An_event_the_server_replaced_resets_its_templates_progress()
    {
        using var game = new TestRotatingEvents();
        game.Statistics.SetDouble("EVENT_POINTS", 40);
        var record = new RotatingEventsSystemPersistentModel();
        // Same template as the server's xmas-1 but another unique id. Both count the same
        // statistic, so without the reset the old 40 points would carry over into the new event.
        record.events["xmas-0"] = new RotatingEventPersistentModel { uniqueID = "xmas-0", templateID = "XMAS" };

        Assert.True(game.System.LoadPersistentModel(record));

        Assert.Equal(0, game.Statistics.GetDouble("EVENT_POINTS"));
        Assert.Equal("xmas-1", game.Current!.UniqueID);
    }

    [Fact]
    public void Milestones_are_sent_once_each_and_only_in_the_event_city()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.Statistics.SetDouble("EVENT_POINTS", 100);
        game.System.RefreshCurrentEventObjectives();
        Assert.Empty(game.Analytics.Events);

        game.City.IsEvent = true;
        // The milestone reached outside the city was held back, not lost: the first refresh inside
        // sends it, and the next one must not send it again.
        game.System.RefreshCurrentEventObjectives();
        game.System.RefreshCurrentEventObjectives();
        game.Statistics.SetDouble("EVENT_POINTS", 300);
        game.System.RefreshCurrentEventObjectives();

        Assert.Equal(["Event_Milestone_1", "Event_Milestone_2"], game.Analytics.Events.Cast<DesignEvent>().Select(e => e.Name));
        // The stored number equals the milestones sent, one for each goal reached at 100 and 300.
        Assert.Equal(2, game.Store.GetInt(RotatingEventAnalyticsService.MILESTONES_KEY));
    }

    [Fact]
    public void Resetting_a_value_clears_only_the_first_kind_that_holds_one()
    {
        using var game = new TestRotatingEvents();
        // The same name holds a float and an int. The reset clears the float and stops, so the int
        // keeps its 5.
        game.Statistics.SetFloat("MIX", 2f);
        game.Statistics.SetInt("MIX", 5);

        new RotatingEventsStatisticsService(game.Statistics, new Cafe.Game.Tests.Fixtures.TestGameData().Model).ResetValue("MIX");

        Assert.Equal(0f, game.Statistics.GetFloat("MIX"));
        Assert.Equal(5, game.Statistics.GetInt("MIX"));
    }

    [Fact]
    public void A_second_claim_while_one_is_pending_is_refused()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.Statistics.SetDouble("EVENT_POINTS", 300);
        game.System.RefreshCurrentEventObjectives();
        var results = new List<RotatingEventRewardCallback>();

        game.System.ClaimReward("xmas-1", "R1", results.Add);
        // R2 is earned as well, so the pending claim for R1 is the only ground for refusing it.
        // The refusal arrives at once, while R1 has no result yet.
        game.System.ClaimReward("xmas-1", "R2", results.Add);
        Assert.False(Assert.Single(results).Success);
        Assert.Single(game.Rewards.Claims);

        game.Rewards.Answer(true);
        game.System.ClaimReward("xmas-1", "R2", results.Add);

        // Index 0 is the refusal of R2 and index 1 the success of R1, which came with the answer.
        Assert.True(results[1].Success);
        Assert.Single(game.Rewards.Claims);
    }
}
