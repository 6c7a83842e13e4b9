/*
 * Runs the real rotating-event and statistics modules with a clock, server, reward service and
 * user interface under the control of the test. Construction ends two hours before the event
 * starts, with both systems initialized. A test moves time with At, drives System, and answers
 * reward claims through Rewards when it wants the result to arrive. Stores, counters and the log
 * can be read at any point, since they are the same objects the container uses.
 */
using Autofac;
using Cafe.Core.Globals;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Managers;
using Cafe.Modules.Statistics;
using Cafe.Modules.Time;
using Cafe.Server.Analytics;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>
/// The rotating events over one definition XMAS (goals 100, 300, 600 of "EVENT_POINTS", three rewards) and a
/// server that runs the instance "xmas-1" of it from <see cref="Start"/> for a day, shown an hour before.
/// </summary>
internal sealed class TestRotatingEvents : IDisposable
{
    /// <summary>
    /// Unix-style count of seconds; the other moments of the event are offsets from it.
    /// </summary>
    public const long Start = 1_800_000_000;

    /// <summary>
    /// BROKEN names a reward that has no entry in the rewards table, which gives tests a definition
    /// with a dangling reference beside the complete XMAS. Goals and rewards of XMAS have three
    /// entries each, and its rewards cover a resource and two custom kinds.
    /// </summary>
    private const string StaticData = """
        {
          "rotatingEvents": {
            "XMAS": { "id": "XMAS", "thematic": "CHRISTMAS", "goalsNames": ["EVENT_POINTS"], "goalsValues": [100, 300, 600],
                      "rewards": ["R1", "R2", "R3"], "cityId": "CAFE_XMAS", "headerIcon": "xmas_header" },
            "BROKEN": { "id": "BROKEN", "goalsNames": ["X"], "goalsValues": [1], "rewards": ["MISSING"], "cityId": "CAFE_XMAS" }
          },
          "rotatingEventsRewards": {
            "R1": { "id": "R1", "type": "RESOURCE", "subType": "", "amount": 10, "icon": "gems", "internalID": "gems" },
            "R2": { "id": "R2", "type": "CUSTOM", "subType": "SKIN", "amount": 3, "icon": "hat", "internalID": "SKIN_HAT" },
            "R3": { "id": "R3", "type": "CUSTOM", "subType": "DECORATION", "amount": 1, "icon": "tree", "internalID": "DECO_TREE" }
          }
        }
        """;

    private readonly IContainer container;

    public TestRotatingEvents()
    {
        // Clock and server event are set before Initialize, so the system first sees an event that
        // is known but not yet shown. In numbers: now is 1,799,992,800, shown from 1,799,996,400,
        // started at 1,800,000,000 and finished at 1,800,086,400.
        Time.RealTime = (int)(Start - 7200);
        Server.CurrentEvent = new RotatingEventGameDynamicModel
        {
            id = "xmas-1", templateID = "XMAS", showTimestamp = Start - 3600, startTimestamp = Start, finishTimestamp = Start + 86400,
        };

        // The installers come first and the test services after them, so in Autofac the latter win
        // if both register the same service.
        var builder = new ContainerBuilder();
        new CafeStatisticsModuleInstaller().Install(builder);
        new RotatingEventsModuleInstaller().Install(builder);
        builder.RegisterInstance(new CountingShuffler()).As<IDecksShuffler>();
        builder.RegisterInstance(new MemoryStatisticsSaveRoot()).As<IStatisticsSaveRoot>();
        builder.RegisterInstance(new TestGameData(StaticData).Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(Server).As<IRotatingEventServerData>();
        builder.RegisterInstance(Time).As<ITimeService>();
        builder.RegisterInstance(Sessions).As<ISessionsSystem>();
        builder.RegisterInstance(Globals).As<IGlobalsSystem>();
        builder.RegisterInstance(Managers).As<IManagerService>();
        builder.RegisterInstance(Store).As<IKeyValueStore>();
        builder.RegisterInstance(Analytics).As<IAnalyticsProvider>();
        builder.RegisterInstance(City).As<IEventCityService>();
        builder.RegisterInstance(Rewards).As<IRotatingEventsRewardsService>();
        builder.RegisterInstance(UI).As<IRotatingEventsUIService>();
        builder.RegisterInstance(Log).As<ILog>();
        container = builder.Build();

        Statistics = container.Resolve<IStatisticsSystem>();
        System = container.Resolve<IRotatingEventsSystem>();
        Persistence = container.Resolve<RotatingEventsPersistenceUseCases>();
        // Statistics are ready before the events, whose goals are measured by the "EVENT_POINTS"
        // statistic.
        Statistics.Initialize();
        System.Initialize();
    }

    public FakeServer Server { get; } = new();

    public FakeTimeService Time { get; } = new();

    public DaysSessions Sessions { get; } = new() { Days = 5 };

    public FakeGlobals Globals { get; } = new();

    public FakeManagers Managers { get; } = new();

    /// <summary>
    /// Kept in memory and exposed, so a test can read what was persisted or put values there
    /// itself.
    /// </summary>
    public MemoryKeyValueStore Store { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public EventCity City { get; } = new();

    public HeldRewards Rewards { get; } = new();

    public RecordingLog Log { get; } = new();

    public IStatisticsSystem Statistics { get; }

    public IRotatingEventsSystem System { get; }

    public RotatingEventsPersistenceUseCases Persistence { get; }

    public RecordingEventsUI UI { get; } = new();

    /// <summary>
    /// Asks the system anew on each read, so the result can change after At or a change to Server;
    /// null means no current event.
    /// </summary>
    public RotatingEventController? Current => System.GetCurrentEvent();

    /// <summary>
    /// Moves the clock and nothing else; the test still has to call whatever reacts to the new
    /// time. Timestamps must fit an int, up to 2,147,483,647, which leaves ample room after Start.
    /// </summary>
    public void At(long timestamp) => Time.RealTime = (int)timestamp;

    public void Dispose() => container.Dispose();

    public sealed class FakeServer : IRotatingEventServerData
    {
        /// <summary>
        /// Set to null to model a server that runs no event.
        /// </summary>
        public RotatingEventGameDynamicModel? CurrentEvent { get; set; }
    }

    public sealed class DaysSessions : ISessionsSystem
    {
        public int Days { get; set; }

        public void AddActiveSessionToCount()
        {
        }

        public int GetDaysSinceFirstSession() => Days;

        public int GetSessionCount() => 1;
    }

    public sealed class EventCity : IEventCityService
    {
        public bool IsEvent { get; set; }

        public int Travels { get; private set; }

        /// <summary>
        /// Counts the request and leaves IsEvent as it was, so a test that needs the arrival sets
        /// the flag itself.
        /// </summary>
        public void TravelToMainCity() => Travels++;
    }

    public sealed class HeldRewards : IRotatingEventsRewardsService
    {
        public List<(string UniqueId, RotatingEventRewardModel Reward, Action<RotatingEventRewardCallback> Callback)> Claims { get; } = [];

        /// <summary>
        /// The callback is stored, not called, so a test can look at the state between a claim and
        /// its answer.
        /// </summary>
        public void ClaimReward(string uniqueId, RotatingEventRewardModel reward, Action<RotatingEventRewardCallback> callback) =>
            Claims.Add((uniqueId, reward, callback));

        /// <summary>
        /// Answers the oldest claim; with none waiting, the index access throws.
        /// </summary>
        public void Answer(bool success)
        {
            var (_, reward, callback) = Claims[0];
            // Taken off before the callback runs, so a callback that claims again adds to a list
            // that no longer holds this entry.
            Claims.RemoveAt(0);
            var result = new RotatingEventRewardCallback { Success = success, ErrorCode = success ? -1 : 17 };
            // The reward is listed for a failed answer too, so the receiver has to go by Success
            // and not by the presence of prizes.
            result.Prizes[reward.ID] = reward;
            callback(result);
        }
    }

    public sealed class RecordingEventsUI : IRotatingEventsUIService
    {
        /// <summary>
        /// Refreshes are counted rather than flagged, so a test can tell one refresh from repeated
        /// ones.
        /// </summary>
        public int WidgetRefreshes { get; private set; }

        public int MenuRefreshes { get; private set; }

        public void RefreshRotatingEventWidget() => WidgetRefreshes++;

        public void TryRefreshRotatingEventsMenu() => MenuRefreshes++;
    }
}
