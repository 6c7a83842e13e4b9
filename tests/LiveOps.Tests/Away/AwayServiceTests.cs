/*
 * Checks the two measures of an absence and what each is used for: the limited time prices money
 * and event points, while the real time ticks zones, research, videos, jobs and influencers. Tests
 * set the last save through the harness, ask Away or Time for seconds, and pass both values to the
 * simulation, limited first. The fake cafe's journal then shows what was ticked, in which order
 * and for how long.
 */
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Away;

public sealed class AwayServiceTests
{
    [Fact]
    public void Two_hours_away_with_an_hours_limit_earn_one_hour_while_the_cafe_advances_two()
    {
        using var h = new AwayHarness();
        // Twice the default limit of 3600 seconds, so the real and the limited time differ.
        h.SavedSecondsAgo(7200);
        h.Cafe.Zones.Add(new AwayFakes.Zone("A", h.Cafe.Journal));

        Assert.Equal(7200, h.Away.CalculateRealTimeAway());
        Assert.Equal(3600, h.Away.CalculateLimitedTimeAway());
        var result = h.Away.SimulateGame(h.Away.CalculateLimitedTimeAway(), h.Away.CalculateRealTimeAway());

        Assert.Equal(3600, result.TimeElapsed);
        // 60 a minute for 60 minutes gives 3600; pricing the real time would give 7200.
        Assert.Equal(h.Simulation.CalculateIncomePerMinute() * 60, result.MoneyGenerated, 6);
        Assert.Equal(3600.0, result.MoneyGenerated, 6);
        // 2 points a product at 6 clients a minute over 60 minutes gives 720.
        Assert.Equal(720.0, result.EventPointsGenerated, 6);
        Assert.Equal(0, result.MoneySpent);
        // Pins both the order of the ticks and that each one gets the real 7200 seconds.
        Assert.Equal(["zone A 7200", "research 7200", "videos 7200", "jobs 7200", "influencers 7200"], h.Cafe.Journal);
    }

    // The harness's cafe earns 60 a minute: each limited second away is worth 1; the ticks take the real time.
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(59, 0, 59, 59)]
    [InlineData(1800, 0, 1800, 1800)]
    [InlineData(3600, 0, 3600, 3600)]
    [InlineData(3601, 0, 3601, 3600)]
    [InlineData(7200, 0, 7200, 3600)]
    [InlineData(7200, 600, 7200, 4200)]
    [InlineData(86400, 600, 86400, 4200)]
    [InlineData(-60, 0, 0, 0)]
    public void Offline_earnings_price_the_limited_time_away_and_tick_the_real_one(int secondsAway, int ownedExtraOffline, int real, int limited)
    {
        using var h = new AwayHarness();
        // A negative value puts the save in the future, as in the -60 case, where both times
        // become 0.
        h.SavedSecondsAgo(secondsAway);
        // The owned extra time is added to the base limit: 3600 + 600 caps 7200 and 86400 seconds
        // alike at 4200.
        h.Multipliers.ExtraOffline = ownedExtraOffline;
        h.Cafe.Zones.Add(new AwayFakes.Zone("A", h.Cafe.Journal));

        Assert.Equal(real, h.Away.CalculateRealTimeAway());
        Assert.Equal(limited, h.Away.CalculateLimitedTimeAway());
        var result = h.Away.SimulateGame(h.Away.CalculateLimitedTimeAway(), h.Away.CalculateRealTimeAway());

        Assert.Equal(limited, result.TimeElapsed);
        Assert.Equal(h.Simulation.CalculateIncomePerMinute() / 60.0 * limited, result.MoneyGenerated, 6);
        Assert.Equal(limited, result.MoneyGenerated, 6);
        Assert.Equal(limited > 0 ? limited : 0, result.MoneyBalance, 6);
        // The zone is ticked even for an absence of 0, so the journal then holds "zone A 0".
        Assert.Contains("zone A " + real, h.Cafe.Journal);
    }

    [Fact]
    public void Offline_managers_extend_the_limit_by_what_is_owned_and_the_maximum_by_all()
    {
        using var h = new AwayHarness();
        h.Multipliers.ExtraOffline = 600;
        h.Multipliers.MaxExtraOffline = 1800;

        // Only owned time extends the actual limit, 3600 + 600; the maximum takes all that could
        // be owned, 3600 + 1800.
        Assert.Equal(4200, h.Time.CalculateTimeAwayLimit());
        Assert.Equal(5400, h.Time.CalculateMaxTimeAwayLimit());
    }

    [Fact]
    public void The_base_limit_is_the_event_limit_in_an_event_city_and_an_hour_when_the_global_is_missing()
    {
        using var h = new AwayHarness();
        // The harness sets no limit, so this is the built-in fallback of one hour.
        Assert.Equal(3600, h.Time.GetBaseTimeAwayLimit());

        h.Globals.Values[AwayGlobals.TIME_AWAY_LIMIT] = 7200;
        h.Globals.Values[AwayGlobals.EVENT_TIME_AWAY_LIMIT] = 1800;
        Assert.Equal(7200, h.Time.GetBaseTimeAwayLimit());
        // Switching the city is enough to change the answer: the limit is looked up on each call.
        h.Events.City.IsEvent = true;
        Assert.Equal(1800, h.Time.GetBaseTimeAwayLimit());
    }

    [Fact]
    public void A_save_later_than_now_is_no_time_away_and_earns_nothing()
    {
        using var h = new AwayHarness();
        // Puts the save 500 seconds after the present, which must give 0 and not a negative time
        // or a negative income.
        h.SavedSecondsAgo(-500);
        h.Cafe.Zones.Add(new AwayFakes.Zone("A", h.Cafe.Journal));

        Assert.Equal(0, h.Away.CalculateRealTimeAway());
        Assert.Equal(0, h.Away.CalculateLimitedTimeAway());
        var result = h.Away.SimulateGame(h.Away.CalculateLimitedTimeAway(), h.Away.CalculateRealTimeAway());
        Assert.Equal(0, result.MoneyGenerated);
        Assert.Equal(0, result.MoneyBalance);
        Assert.Equal(0f, h.Cafe.Zones[0].Ticked);
    }

    [Fact]
    public void Without_a_save_root_the_start_is_now()
    {
        using var h = new AwayHarness();
        // With no save times at all, the start falls back to the present, so the absence is 0 and
        // not the whole time since the epoch.
        Assert.Equal(AwayHarness.Now, h.Time.CalculateTimeAwayStartTime());
        Assert.Equal(0, h.Away.CalculateRealTimeAway());
    }

    /// <summary>
    /// Missing progress, or progress from 60 seconds before the event began, starts the absence
    /// now. Progress from 600 seconds after the beginning is used as it is.
    /// </summary>
    [Theory]
    [InlineData(null, AwayHarness.Now)]
    [InlineData(-60L, AwayHarness.Now)]
    [InlineData(600L, TestRotatingEvents.Start + 600)]
    public void In_an_event_city_only_progress_saved_since_the_current_event_began_counts(long? progressAfterStart, long expectedStart)
    {
        using var h = new AwayHarness();
        h.Events.City.IsEvent = true;
        // The ordinary save two hours ago is there to be ignored. A null offset stays null,
        // meaning no event progress was saved.
        h.SavedSecondsAgo(7200, progressAfterStart is { } offset ? TestRotatingEvents.Start + offset : null);

        Assert.Equal(expectedStart, h.Time.CalculateTimeAwayStartTime());
    }

    [Fact]
    public void Outside_an_event_city_the_start_is_the_last_save()
    {
        using var h = new AwayHarness();
        // The event progress is only 600 seconds old and so newer than the save, yet outside an
        // event city the save 900 seconds ago decides.
        h.SavedSecondsAgo(900, TestRotatingEvents.Start + 3000);
        Assert.Equal(AwayHarness.Now - 900, h.Time.CalculateTimeAwayStartTime());
    }

    [Fact]
    public void A_zone_paused_before_the_simulation_runs_during_it_and_is_paused_again_after()
    {
        using var h = new AwayHarness();
        var paused = new AwayFakes.Zone("P", h.Cafe.Journal, paused: true);
        var running = new AwayFakes.Zone("R", h.Cafe.Journal);
        h.Cafe.Zones.Add(paused);
        h.Cafe.Zones.Add(running);

        // 60 is the limited time and 120 the real one, and the zones are expected to tick the full
        // 120.
        h.Simulator.SimulateGame(60, 120);

        // A paused zone would not progress, so the simulator has to lift the pause for the tick
        // and put it back afterwards.
        Assert.False(paused.PausedWhileTicked);
        Assert.True(paused.IsJobPaused);
        // The pause is restored only where it was before; the running zone must not end up paused.
        Assert.False(running.IsJobPaused);
        Assert.Equal(120f, paused.Ticked);
        // Zones come first, in the order they were added; the other ticks follow and are cut off
        // here.
        Assert.Equal(["zone P 120", "zone R 120"], h.Cafe.Journal.Take(2));
    }
}
