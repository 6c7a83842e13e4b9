/*
 * Checks what happens when a player returns: whether the absence is simulated, whether the welcome
 * menu appears, how money and event points are paid, and how clients are spread over the dining
 * room. Each test sets up an AwayHarness, usually sets the last save, then runs SimulateAway or
 * one of the client steps and reads the fakes. Without the menu the payment and the completion
 * callback come at once; with it both wait for the menu's Close callback. The harness cafe earns
 * 60 a minute, so one limited second away is worth 1.
 */
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.LiveOps.Tests.Away;

public sealed class AwayGameUseCasesTests
{
    [Fact]
    public void A_new_game_whose_root_was_never_saved_goes_on_at_once_without_simulating()
    {
        using var h = new AwayHarness();
        // A save time of 0 means the root was never saved.
        h.SaveRoot.Times = new AwaySaveTimes(0, null);
        // A simulation would tick this zone and write to the journal, so an empty journal proves
        // that none ran.
        h.Cafe.Zones.Add(new AwayFakes.Zone("A", h.Cafe.Journal));
        var completed = 0;

        h.Game.SimulateAway(() => completed++);

        Assert.Equal(1, completed);
        Assert.Empty(h.Cafe.Journal);
        Assert.Empty(h.Money.Credits);
        Assert.Null(h.Menu.Shown);
    }

    [Fact]
    public void A_short_absence_is_paid_at_once_without_the_menu_and_its_event_points_are_dropped()
    {
        using var h = new AwayHarness();
        h.Events.City.IsEvent = true;
        h.Settings.minSecondsToSimulateOffline = 300;
        // In an event city the absence counts from the event progress, so it is 299 seconds, one
        // below the threshold, despite a last save 7200 seconds ago.
        h.SavedSecondsAgo(7200, AwayHarness.Now - 299);
        var completed = 0;

        h.Game.SimulateAway(() => completed++);

        Assert.Equal(1, completed);
        Assert.Null(h.Menu.Shown);
        // 299 seconds at 1 a second are paid even though the menu is skipped.
        Assert.Equal([299.0], h.Money.Credits);
        Assert.Equal(0, h.Events.Statistics.GetDouble(RotatingEventsUseCases.EVENT_POINTS_ID));
    }

    [Fact]
    public void Before_the_first_tutorial_ends_the_menu_is_not_shown_and_the_money_is_paid()
    {
        using var h = new AwayHarness();
        // The harness marks this tutorial as completed; removing it keeps the menu away although
        // 600 seconds would otherwise show it.
        h.Tutorials.Completed.Remove(TutorialIds.TUT1E_End);
        h.SavedSecondsAgo(600);
        var completed = 0;

        h.Game.SimulateAway(() => completed++);

        Assert.Null(h.Menu.Shown);
        Assert.Equal([600.0], h.Money.Credits);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(false, 600.0)]
    [InlineData(true, 1200.0)]
    public void The_menu_pays_when_closed_doubled_after_a_video_and_the_boot_waits_for_it(bool watched, double paid)
    {
        using var h = new AwayHarness();
        h.SavedSecondsAgo(600);
        var completed = 0;

        h.Game.SimulateAway(() => completed++);

        var model = Assert.IsAssignableFrom<IWelcomeUIModel>(h.Menu.Shown);
        Assert.Equal(600.0, model.MoneyToObtain, 6);
        Assert.Equal(600, model.TimeElapsed);
        // The menu is open, so neither the callback nor the payment may have happened yet.
        Assert.Equal(0, completed);
        Assert.Empty(h.Money.Credits);

        // The argument tells whether the video was watched: false pays 600, true pays 600 x 2 =
        // 1200.
        h.Menu.Close!(watched);

        // Credited when paid: the balance holds the sum before any coin of the gain animation lands.
        Assert.Equal([paid], h.Money.Credits);
        Assert.Equal(paid, h.Money.CurrentMoney, 6);
        Assert.Single(h.Money.Gains);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_second_close_of_the_menu_pays_nothing_more()
    {
        using var h = new AwayHarness();
        h.SavedSecondsAgo(600);
        var completed = 0;
        h.Game.SimulateAway(() => completed++);

        h.Menu.Close!(true);
        // The repeated close is refused with a warning, and it must not complete the boot a second
        // time either.
        h.Menu.Close!(true);

        Assert.Single(h.Money.Credits);
        Assert.Equal(1, completed);
        Assert.True(h.Events.Log.Has(LogLevel.Warning, "already paid"));
    }

    [Fact]
    public void In_an_active_event_city_the_base_points_drop_their_fraction_and_only_the_managers_multiply_them()
    {
        using var h = new AwayHarness();
        h.Events.City.IsEvent = true;
        h.PointsMultiplier.Value = 2f;
        // 12.9 points: 2 points a product, 6 clients a minute, factor 1.075 over 60 seconds.
        h.Globals.Values[AwayGlobals.EVENT_POINTS_SIMULATION_FACTOR] = 1.075f;
        h.SavedSecondsAgo(7200, AwayHarness.Now - 60);

        h.Game.SimulateAway(() => { });
        Assert.Equal(12.9, h.Menu.Shown!.EventPointsGenerated, 4);
        // Closed as if the video was watched, to show that the video does not multiply event
        // points.
        h.Menu.Close!(true);

        // 12.9 is cut to 12 before the multiplier of 2 applies, giving 24. Multiplying first would
        // give 25.8, and a video bonus would double the result again.
        Assert.Equal(24.0, h.Events.Statistics.GetDouble(RotatingEventsUseCases.EVENT_POINTS_ID));
    }

    /// <summary>
    /// The two limits sit on either side of the boundary: 2,900,000 itself already counts as
    /// unlimited.
    /// </summary>
    [Theory]
    [InlineData(2899999, false)]
    [InlineData(2900000, true)]
    public void Unlimited_time_is_reported_only_above_the_threshold(int limit, bool unlimited)
    {
        using var h = new AwayHarness();
        h.Globals.Values[AwayGlobals.TIME_AWAY_LIMIT] = limit;
        h.SavedSecondsAgo(600);
        h.Game.SimulateAway(() => { });

        Assert.Equal(limit, h.Menu.Shown!.TimeLimit);
        Assert.Equal(unlimited, h.Menu.Shown.HasUnlimitedTime);
    }

    [Fact]
    public void The_model_reads_the_managers_and_the_settings()
    {
        using var h = new AwayHarness();
        // The base limit is 3600 seconds, so the owned 600 makes 4200 and the full 1800 makes
        // 5400.
        h.Multipliers.ExtraOffline = 600;
        h.Multipliers.MaxExtraOffline = 1800;
        h.Settings.videoMultiplier = 3f;
        h.Money.CurrentMoney = 42;
        h.SavedSecondsAgo(600);
        h.Game.SimulateAway(() => { });
        var model = h.Menu.Shown!;

        Assert.False(model.HasAllTimeManagers);
        Assert.Equal(4200, model.TimeLimit);
        Assert.Equal(5400, model.MaxTimeLimit);
        Assert.Equal(3f, model.VideoMultiplier);
        Assert.Equal(42, model.CurrentMoney);
        Assert.False(model.IsInEventCity);
        // The model is already shown, yet it answers differently now: it compares the owned time
        // with the maximum on each read.
        h.Multipliers.ExtraOffline = 1800;
        Assert.True(model.HasAllTimeManagers);
    }

    /// <summary>
    /// 0.5 x 5 = 2.5 goes down to 2 and 0.5 x 7 = 3.5 goes up to 4, because a half goes to the even
    /// neighbour.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.5f, 7, 4)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(0f, 10, 0)]
    [InlineData(1f, 20, 20)]
    public void Shares_round_half_to_even(float factor, int count, int expected) =>
        Assert.Equal(expected, AwayRefill.Share(factor, count));

    [Fact]
    public void The_parking_is_filled_with_the_smaller_of_the_seats_share_and_the_spots_share()
    {
        using var h = new AwayHarness();
        h.DiningRoom.Seats = 7;
        h.DiningRoom.ParkingSpots = 20;
        // With a fill factor of 0.5, 7 seats give 4 and 20 spots give 10, so 4 vehicles are
        // parked.
        h.Game.CreateSimulatedClients();
        h.DiningRoom.Seats = 40;
        h.DiningRoom.ParkingSpots = 5;
        // Now 40 seats give 20 and 5 spots give 2.5, rounded to 2, so the spots decide.
        h.Game.CreateSimulatedClients();
        h.DiningRoom.ParkingSpots = 0;
        // Without spots nothing is parked at all: the list below has no third entry, not even a 0.
        h.Game.CreateSimulatedClients();

        Assert.Equal([4, 2], h.DiningRoom.ParkedVehicles);
    }

    [Fact]
    public void Draws_below_the_seated_share_seat_then_below_the_queue_share_queue_and_the_rest_park()
    {
        // The shares add up to the bounds 0.5 and 0.8. 0.49 seats, 0.79 queues, and 0.8 is no
        // longer below the second bound, so it parks.
        using var h = new AwayHarness(new ScriptedRandom(0.49f, 0.79f, 0.8f));
        h.DiningRoom.Clients.AddRange([new(1), new(2), new(3)]);

        h.Game.DistributeClients();

        Assert.Equal("seat", h.DiningRoom.Placed[1]);
        Assert.Equal("queue", h.DiningRoom.Placed[2]);
        Assert.Equal("parking", h.DiningRoom.Placed[3]);
    }

    [Fact]
    public void A_client_drawn_to_sit_without_a_free_table_queues_or_else_parks_and_the_fault_is_logged()
    {
        // Each draw of 0.1 is below the seated share of 0.5, so each client is meant to sit.
        using var h = new AwayHarness(new ScriptedRandom(0.1f, 0.1f, 0.1f));
        // Client 1 takes the only seat, which sends client 2 on to the queue.
        h.DiningRoom.FreeSeats = 1;
        h.DiningRoom.Clients.AddRange([new(1), new(2), new(3)]);

        h.Game.DistributeClients();
        Assert.Equal("seat", h.DiningRoom.Placed[1]);
        Assert.Equal("queue", h.DiningRoom.Placed[2]);

        // The seat was used in the first run and the queue is now closed too, so the second run
        // can only park the same three clients.
        h.DiningRoom.HasCounter = false;
        h.DiningRoom.Placed.Clear();
        h.Game.DistributeClients();
        Assert.All(h.DiningRoom.Placed.Values, place => Assert.Equal("parking", place));
        Assert.Equal(3, h.DiningRoom.Placed.Count);
        Assert.True(h.Events.Log.CountExactly(LogLevel.Error, AwayRefill.TableNotAvailableLog) >= 2);
    }

    [Fact]
    public void A_client_drawn_to_queue_without_a_counter_parks()
    {
        // 0.6 lies between 0.5 and 0.8, which means the queue.
        using var h = new AwayHarness(new ScriptedRandom(0.6f));
        h.DiningRoom.HasCounter = false;
        h.DiningRoom.Clients.Add(new(1));

        h.Game.DistributeClients();

        Assert.Equal("parking", h.DiningRoom.Placed[1]);
    }

    [Theory]
    [InlineData(AwayGlobals.AWAY_FILL_FACTOR)]
    [InlineData(AwayGlobals.SEATED_CLIENTS_PERCENT)]
    [InlineData(AwayGlobals.QUEUE_CLIENTS_PERCENT)]
    public void A_missing_required_global_is_logged_and_counts_as_zero(string key)
    {
        // With all globals present, 0.4 seats the first client and 0.6 queues the second; each
        // removed share shifts these results.
        using var h = new AwayHarness(new ScriptedRandom(0.4f, 0.6f));
        h.Globals.Values.Remove(key);
        h.DiningRoom.Seats = 10;
        h.DiningRoom.ParkingSpots = 10;
        h.DiningRoom.Clients.AddRange([new(1), new(2)]);
        h.SavedSecondsAgo(600);

        h.Game.SimulateAway(() => { });

        Assert.True(h.Events.Log.Has(LogLevel.Error, key), $"The missing {key} should be logged.");
        // The fill factor of 0.5 gives 5 of 10 seats and 5 of 10 spots; a missing factor counts as
        // 0 and parks none.
        var expectedVehicles = key == AwayGlobals.AWAY_FILL_FACTOR ? 0 : 5;
        Assert.Equal(expectedVehicles, h.DiningRoom.ParkedVehicles.Sum());
        // Without the seated share the bounds are 0 and 0.3, so both draws park. Without the queue
        // share both bounds are 0.5, so 0.4 sits and 0.6 parks.
        var expected = key switch
        {
            AwayGlobals.SEATED_CLIENTS_PERCENT => new[] { "parking", "parking" },
            AwayGlobals.QUEUE_CLIENTS_PERCENT => ["seat", "parking"],
            _ => ["seat", "queue"],
        };
        Assert.Equal(expected, new[] { h.DiningRoom.Placed[1], h.DiningRoom.Placed[2] });
    }
}
