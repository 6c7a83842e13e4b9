/*
 * Builds one Autofac container from the ten live-operations installers, adds fakes for what they
 * need from elsewhere, and compares the concrete type behind each resolved port. Resolve throws
 * when a dependency in a constructor chain has no registration, so the test covers the wiring
 * beneath a port as well as the port itself. The test only creates the services and calls none of
 * their methods.
 */
using Autofac;
using Cafe.Core.Globals;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Analytics;
using Cafe.Domains.LiveOps.Decks;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Domains.LiveOps.Videos;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Decks;
using Cafe.Modules.Managers;
using Cafe.Modules.Quests;
using Cafe.Modules.Time;
using Cafe.Server.Analytics;

using Cafe.Domains.LiveOps.Quests.Common;
namespace Cafe.Domains.LiveOps.Tests.Composition;

/// <summary>Every live-operations installer together resolves each port the shell declares, over fakes of the other domains.</summary>
public sealed class LiveOpsInstallersTests
{
    [Fact]
    public void The_shells_ports_resolve_to_the_live_operations()
    {
        var builder = new ContainerBuilder();
        // The order of installers and fakes does not matter for finding dependencies, because
        // Autofac looks them up when it resolves and not when it registers.
        new CafeStatisticsModuleInstaller().Install(builder);
        new CafeDeckInstaller().Install(builder);
        new DeckModuleInstaller().Install(builder);
        new SessionsInstaller().Install(builder);
        new VideosInstaller().Install(builder);
        new AnalyticsModuleInstaller().Install(builder);
        new QuestsModuleInstaller().Install(builder);
        new InfluencersModuleInstaller().Install(builder);
        new NotificationsInstaller().Install(builder);
        new RotatingEventsModuleInstaller().Install(builder);

        // From here on come the fakes and fixtures. In Autofac the last registration of a service
        // becomes its default, so a fake added here for a port that an installer also provides
        // would win and hide the installer's type from the checks below.
        builder.RegisterInstance(new ListDeckRepository()).As<IDeckStaticRepository>();
        builder.RegisterInstance(new MemoryStatisticsSaveRoot()).As<IStatisticsSaveRoot>();
        builder.RegisterInstance(new TestGameData().Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(new RecordingLog()).As<ILog>();
        // The fixed seed keeps any random draw made during construction the same from run to run.
        builder.RegisterInstance(new SeededRandom(1)).As<IRandom>();
        builder.RegisterInstance(new MemoryKeyValueStore()).As<IKeyValueStore>();
        // One object answers for both interfaces, so the consumers of either one see the same
        // clock state.
        builder.RegisterInstance(new FakeSessionClock()).As<IFirstSessionService>().As<ITimestampRepository>();
        builder.RegisterInstance(new FakeTimeService()).As<ITimeService>();
        builder.RegisterInstance(new FakeManagers()).As<IManagerService>();
        builder.RegisterInstance(new FakeGlobals()).As<IGlobalsSystem>();
        builder.RegisterInstance(new RecordingAnalytics()).As<IAnalyticsProvider>();
        builder.RegisterInstance(new FakeGameSystem()).As<IGameSystem>();
        builder.RegisterInstance(new TestQuests.MutableCity()).As<ICurrentCityService>();
        builder.RegisterInstance(new FakeQuestData()).As<IQuestDataService>();
        builder.RegisterInstance(new TestTexts()).As<ILocalizationService>();
        builder.RegisterInstance(new TestInfluencers.CountingUnlocks()).As<IInvestigationsAutoUnlockService>();
        builder.RegisterInstance(RealBonuses.Create(new RecordingLog())).As<IBonusesSystem>();
        builder.RegisterInstance(new NullTutorialProgressService()).As<ITutorialProgressService>();
        builder.RegisterInstance(new TestRotatingEvents.FakeServer()).As<IRotatingEventServerData>();
        builder.RegisterInstance(new TestRotatingEvents.HeldRewards()).As<IRotatingEventsRewardsService>();
        // Registered by type, so the container creates a new stub for each request. That is
        // harmless because the stub holds no state.
        builder.RegisterType<StubAds>().As<IVideoAdsService>();
        // Disposing the container at the end of the test also disposes the disposable services it
        // created.
        using var container = builder.Build();

        // Assert.IsType wants the exact runtime type, so a subclass or a decorator behind a port
        // fails even though it satisfies the interface.
        Assert.IsType<GameStatisticsUseCases>(container.Resolve<IGameStatisticsService>());
        Assert.IsType<CafeStatisticsSaveUseCases>(container.Resolve<IGameStatisticsSaveService>());
        Assert.IsType<DeckModifierService>(container.Resolve<IDeckModifierService>());
        Assert.IsType<SessionsGameUseCases>(container.Resolve<ISessionsGameService>());
        Assert.IsType<SessionsSystem>(container.Resolve<Cafe.Game.Ports.LiveOps.ISessionsSystem>());
        Assert.IsType<VideosGameUseCases>(container.Resolve<IVideosGameService>());
        Assert.IsType<AnalyticsService>(container.Resolve<Cafe.Game.Ports.LiveOps.IAnalyticsService>());
        Assert.IsType<GameQuestsUseCases>(container.Resolve<IQuestsGameService>());
        Assert.IsType<UpdateQuestsUseCases>(container.Resolve<IUpdateQuestsService>());
        // The save ports are generic over their save model and Autofac matches the closed type, so
        // an installer that registered another model type would make this resolve throw.
        Assert.IsType<SaveQuestsUseCases>(container.Resolve<IGameQuestsSaveService<QuestsSystemSaveData>>());
        Assert.IsType<InfluencersQuestsService>(container.Resolve<IQuestsInfluencerService>());
        Assert.IsType<InfluencersGameUseCases>(container.Resolve<IInfluencersGameService>());
        Assert.IsType<InfluencersSaveUseCases>(container.Resolve<IInfluencersSaveService<InfluencerSaveModel>>());
        // Two interfaces share this short name, one in the shell's ports and one in the
        // influencers domain, so the full name states which of them is meant.
        Assert.IsType<InfluencersSystem>(container.Resolve<Cafe.Game.Ports.LiveOps.IInfluencersSystem>());
        Assert.IsType<NotificationsService>(container.Resolve<Cafe.Game.Ports.LiveOps.INotificationsService>());
        Assert.IsType<ProblemNotificationsService>(container.Resolve<IProblemNotificationsService>());
        Assert.IsType<RotatingEventsGameUseCases>(container.Resolve<IRotatingEventsGameService>());
        Assert.IsType<RotatingEventsPersistenceUseCases>(container.Resolve<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>());
        // Both interfaces must lead to one shared instance. Two separate instances would pass the
        // type check above, yet the shell and the domain would each work on their own state.
        Assert.Same(container.Resolve<Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>(), container.Resolve<Cafe.Game.Ports.LiveOps.IInfluencersSystem>());
    }

    private sealed class StubAds : IVideoAdsService
    {
        public int WatchedVideos => 0;

        public bool IsVideoAvailable() => false;

        /// <summary>
        /// Answers false at once, before returning, in line with IsVideoAvailable, so a caller is
        /// never left waiting for its callback.
        /// </summary>
        public void ShowVideo(string context, Action<bool> completion) => completion(false);
    }
}
