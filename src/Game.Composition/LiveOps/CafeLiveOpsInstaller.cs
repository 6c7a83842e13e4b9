/*
 * Registers the live operations with the container in three steps: the feature installers, then
 * the adapters that tie them to the rest of the cafe, then the decorators around the game services
 * and the save generator. Nothing is resolved here, so the objects are built later, when first
 * asked for. Order matters among plain registrations of the same service, because in Autofac the
 * last one becomes the default. Those marked PreserveExistingDefaults give way instead to one
 * registered earlier.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.Decks;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Notices;
using Cafe.Domains.LiveOps.Notices.Primary;
using Cafe.Domains.LiveOps.Notices.Secondary;
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Domains.LiveOps.Review;
using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.LiveOps.Videos;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Managers;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The live operations in the cafe scene: statistics over the save root, the decks that follow them, sessions,
/// videos, analytics, quests and influencers of the loaded city, notifications, rotating events and the time away,
/// each over the shell's null ports. Installed after the cities, whose loaded city the quests follow.
/// </summary>
public sealed class CafeLiveOpsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        // Checked before the first installer runs, so a null builder leaves nothing half
        // registered.
        ArgumentNullException.ThrowIfNull(builder);
        new CafeStatisticsModuleInstaller().Install(builder);
        new CafeDeckInstaller().Install(builder);
        new SessionsInstaller().Install(builder);
        new VideosInstaller().Install(builder);
        new AnalyticsInstaller().Install(builder);
        new QuestsModuleInstaller().Install(builder);
        new InfluencersModuleInstaller().Install(builder);
        builder.RegisterType<InfluencerClientSpawner>().As<IInfluencerClientSpawner>().SingleInstance();
        new NotificationsInstaller().Install(builder);
        new RotatingEventsInstaller().Install(builder);
        new SimulationModuleInstaller().Install(builder);
        new AwayInstaller().Install(builder);
        new ReviewInstaller().Install(builder);

        builder.RegisterType<SaveRootStatistics>().As<IStatisticsSaveRoot>().SingleInstance();
        builder.RegisterType<LoadedCity>().As<ICurrentCityService>().SingleInstance();
        // A fallback: if an IManagerService was registered before this point, that one stays the
        // default. The multipliers below and the dining room follow the same rule.
        builder.RegisterType<NoHiredManagers>().As<IManagerService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoManagerMultipliers>().As<IManagerMultipliersService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<SaveRootAwayTimes>().As<IAwaySaveRoot>().SingleInstance();
        builder.RegisterType<CafeAwayCafe>().As<IAwayCafe>().SingleInstance();
        builder.RegisterType<CafeAwayDiningRoom>().As<IAwayDiningRoom>().SingleInstance().PreserveExistingDefaults();
        // The settings are read from the core content on first resolve, and the single instance is
        // then shared, so later resolves do not read them again.
        builder.Register(c => c.Resolve<CoreContent>().Read<AwaySettings>(AwaySettings.SettingsPath)).SingleInstance();
        builder.RegisterType<LauncherStorePage>().As<IStorePage>().SingleInstance();
        builder.RegisterType<CityEventAdapter>().As<IEventCityService>().SingleInstance();
        builder.RegisterType<RotatingEventItemsGranter>().As<IRotatingEventItemsGranter>().SingleInstance();
        builder.RegisterType<ClientRotatingEventsAdapter>().As<Cafe.Domains.Clients.Secondary.IClientRotatingEventsService>().SingleInstance();
        builder.RegisterType<ZoneBuildTimes>().As<IZoneBuildTimes>().SingleInstance();
        new NoticesInstaller().Install(builder);
        // Registered under its own type with no interface, so consumers must ask for the class
        // itself, and they all get the same instance.
        builder.RegisterType<LiveOpsSaveRecords>().SingleInstance();
        // A decorator wraps whatever implementation is registered, so those who ask for the
        // interface get the restoring version without knowing it. The two below do the same for
        // influencers and rotating events.
        builder.RegisterDecorator<RestoringQuestsGameService, IQuestsGameService>();
        builder.RegisterDecorator<RestoringInfluencersGameService, IInfluencersGameService>();
        builder.RegisterDecorator<RestoringRotatingEventsGameService, IRotatingEventsGameService>();
        // Wraps only the generator for CafeGamePersistentModel; generators for other models are
        // unaffected.
        builder.RegisterDecorator<LiveOpsSaveGenerator, IPersistentModelGeneratorService<CafeGamePersistentModel>>();
    }
}
