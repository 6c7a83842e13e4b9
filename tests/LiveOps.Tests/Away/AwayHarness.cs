/*
 * Wires the real away services to fakes, so that tests can run the whole path from time
 * calculation through simulation to payment. The constructor first brings the rotating event to
 * the present, then fills in the globals, products and tutorial, and last builds the services from
 * the bottom up. Tests adjust the exposed fakes afterwards and call Game, Away, Time or Simulator.
 * The caller owns the harness and has to dispose it, which disposes the events it created.
 */
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.LiveOps.Tests.Away;

/// <summary>
/// The time away over fakes of the cafe, with the real rotating events of <see cref="TestRotatingEvents"/>
/// (the "xmas-1" instance starting at <see cref="TestRotatingEvents.Start"/>). The server clock reads
/// <see cref="Now"/>; income is 10 a product at 6 clients a minute with a factor of 1.
/// </summary>
internal sealed class AwayHarness : IDisposable
{
    /// <summary>
    /// One hour after the event began, so progress saved at the start plus 600 is 3000 seconds old.
    /// </summary>
    public const int Now = (int)TestRotatingEvents.Start + 3600;

    /// <summary>
    /// Tests that depend on random draws pass their own script; the others leave it out.
    /// </summary>
    public AwayHarness(IRandom? random = null)
    {
        // The clock has to be set before the event system loads and ticks, as the current event is
        // worked out from it.
        Events.At(Now);
        Events.System.LoadPersistentModel(null);
        Events.System.Tick(0.02f);
        // The server clock gets the same moment as the events, so absence and event time are
        // measured against one present.
        Clock.ServerTimeStamp = Now;
        // TIME_AWAY_LIMIT is left unset on purpose of the checks on its fallback of 3600 seconds;
        // tests that need another limit add it.
        Globals.Values[AwayGlobals.SIMULATION_FACTOR] = 1f;
        Globals.Values[AwayGlobals.EVENT_POINTS_SIMULATION_FACTOR] = 1f;
        Globals.Values[AwayGlobals.AWAY_FILL_FACTOR] = 0.5f;
        // Seated and queue shares add up to 0.8, leaving draws from 0.8 upwards to the parking.
        Globals.Values[AwayGlobals.SEATED_CLIENTS_PERCENT] = 0.5f;
        Globals.Values[AwayGlobals.QUEUE_CLIENTS_PERCENT] = 0.3f;
        Cafe.ClientsPerMinute = 6;
        Cafe.Products.Add("LATTE");
        Products.Prices["LATTE"] = 10;
        Products.EventPoints["LATTE"] = 2;
        // The menu needs this tutorial completed; a test removes it to see the menu skipped.
        Tutorials.Completed.Add(TutorialIds.TUT1E_End);

        // Each service takes the ones built before it, so the order of these assignments matters.
        // The fakes already exist, since property initializers run before the constructor body.
        Time = new AwayTimeService(Clock, Globals, Events.City, SaveRoot, Events.System, Multipliers);
        Simulation = new SimulationService(Cafe, Products, Globals);
        // The fake tickers write to the cafe's own journal, so one list shows the order of
        // everything that was ticked.
        Simulator = new AwaySimulatorService(Cafe, new AwayFakes.Ticks("videos", Cafe.Journal), new AwayFakes.Ticks("influencers", Cafe.Journal), Simulation);
        Away = new AwayService(Time, Simulator);
        UseCases = new RotatingEventsUseCases(Events.System, Events.City, PointsMultiplier, Events.Statistics, Events.Log);
        Game = new AwayGameUseCases(
            Away, Time, DiningRoom, Money, Menu, Tutorials, UseCases, Multipliers, Globals, Settings,
            random ?? new ScriptedRandom(), Events.Log);
    }

    public TestRotatingEvents Events { get; } = new();

    /// <summary>
    /// The same object the event system uses, so a changed global reaches both the events and the
    /// away services.
    /// </summary>
    public FakeGlobals Globals => Events.Globals;

    public AwayFakes.ServerClock Clock { get; } = new();

    /// <summary>
    /// Until SavedSecondsAgo or a test sets its times, the harness acts as a game without a save.
    /// </summary>
    public AwayFakes.SaveRoot SaveRoot { get; } = new();

    public AwayFakes.Multipliers Multipliers { get; } = new();

    public AwayFakes.Cafe Cafe { get; } = new();

    public AwayFakes.Products Products { get; } = new();

    public AwayFakes.DiningRoom DiningRoom { get; } = new();

    public AwayFakes.Money Money { get; } = new();

    public AwayFakes.Menu Menu { get; } = new();

    public AwayFakes.Tutorials Tutorials { get; } = new();

    public FixedMultiplier PointsMultiplier { get; } = new();

    public AwaySettings Settings { get; } = new();

    public AwayTimeService Time { get; }

    public SimulationService Simulation { get; }

    public AwaySimulatorService Simulator { get; }

    public AwayService Away { get; }

    public RotatingEventsUseCases UseCases { get; }

    public AwayGameUseCases Game { get; }

    /// <summary>The last save was this many seconds ago.</summary>
    public void SavedSecondsAgo(int seconds, long? eventProgressTimestamp = null) =>
        SaveRoot.Times = new AwaySaveTimes(Now - seconds, eventProgressTimestamp);

    public void Dispose() => Events.Dispose();

    /// <summary>
    /// Returns whatever the test set, with 1 leaving event points unchanged.
    /// </summary>
    public sealed class FixedMultiplier : IEventPointsMultiplierService
    {
        public float Value { get; set; } = 1f;

        public float GetEventPointsMultiplier() => Value;
    }
}
