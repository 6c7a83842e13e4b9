/*
 * Composes the zone domain's container: the module's base bindings first, then the cafe's zone
 * classes, services, builders, decorations and use cases. Factories check at resolve time whether
 * a scene, content or a user is present and choose a working or a neutral object, so the same
 * installer serves a game, a tool and a test. Once the container is built, a callback adds the
 * zone components and state actions to the registries. The order of registrations matters, since
 * the last one for a service is its default unless it preserves existing ones.
 */
using Autofac;
using Cafe.Game.Utilities;
using Cafe.Core.Content;
using Cafe.Domains.Zones.Actions;
using Cafe.Domains.Zones.Attributes;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Builders;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Debug;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Indicators;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Services;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.UseCases;
using Cafe.Domains.Zones.Views;
using Cafe.Domains.Zones.Warehouse;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Cities;
using Cafe.Modules.Queues;
using Cafe.Server.Users;

using Cafe.Modules.SceneEffects;

namespace Cafe.Domains.Zones.Installer;

/// <summary>
/// Binds the zones of the cafe scene. The ports that higher domains answer (requirements, construction
/// reactions, build progress views, settings) are bound to neutral objects that keep any binding made
/// elsewhere, whichever installer runs first; a higher domain replaces a zone kind's classes by binding a
/// <see cref="ZoneClassBinding"/> for its controller type after this installer.
/// </summary>
public sealed class ZonesInstaller : IInstaller
{
    /// <summary>The build speed by speed level, unless the game's settings bind their own.</summary>
    public static readonly float[] DefaultBuildSpeedFactors = [1f, 2f];

    /// <summary>The content path of the build progress view's template.</summary>
    public string BuildJobViewTemplate { get; init; } = "templates/zones/build-progress.json";

    /// <summary>The name of the scene object that holds the pooled build progress views.</summary>
    public string BuildJobViewsContainer { get; init; } = "BuildJobViews";

    /// <summary>The content path of the shelves' stock looks by fill ratio.</summary>
    public const string ShelfLooksSettings = "templates/zones/shelf/looks/settings.json";

    /// <summary>The name of the scene object that holds the exhibited decorations.</summary>
    public const string DecorationsContainer = "Decorations";

    /// <summary>The name of the scene object that holds the builders' crews.</summary>
    public const string BuildersContainer = "Builders";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Runs first, so that where the module and the cafe bind the same service, the cafe's
        // later registration is the default.
        new ZonesModuleInstaller().Install(builder);
        builder.RegisterType<CafeZonesSystemPersistentService>().As<IZonesSystemPersistentService>().AsSelf().SingleInstance();

        // New at each resolve, unlike the shared services around it, so its state belongs to
        // whoever asked for it.
        builder.RegisterType<CafeZoneTimedJobSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<CafeZoneControllerServices>().AsSelf().SingleInstance();

        // Bound as the port and as itself on one registration, so both resolve to the same
        // instance.
        builder.RegisterType<CafeZoneControllerFactory>().As<IZoneControllerFactory>().AsSelf().SingleInstance();
        builder.RegisterType<CafeZoneModelFactory>().As<IZoneModelFactory>().AsSelf().SingleInstance();
        builder.RegisterType<ZoneClassTable>().AsSelf().SingleInstance();
        RegisterZoneClasses(builder);

        // One registration under two services: the cafe's repository and the module's template
        // service are the same object.
        builder.RegisterType<CafeZoneStaticModelsService>().As<ICafeZoneStaticModelRepository>().As<IZoneStaticModelsService>().SingleInstance();
        builder.RegisterType<CafeZonesInSceneService>().As<IZonesInSceneService>().SingleInstance();
        builder.RegisterType<ZonesHierarchyDefaultService>().As<IZonesHierarchyService>().SingleInstance();
        builder.RegisterType<ZonesCreationDefaultService>().As<IZonesCreationService>().SingleInstance();
        builder.RegisterType<CafeSlotControllerFactory>().As<ISlotControllerFactory>().SingleInstance();
        builder.RegisterType<ZoneTimedJobEffectsDefaultService>().As<IZoneTimedJobEffectsService>().SingleInstance();
        // A scene shows its builds with pooled views; a container without a scene (a tool, a test) shows none.
        builder.Register<IZoneBuildJobViewsPool>(c => c.TryResolve<LoadedScene>(out var scene) && c.TryResolve<TemplateInstantiator>(out var templates)
                ? new CafeZoneBuildJobViewsPool(templates, scene, BuildJobViewTemplate, BuildJobViewsContainer)
                : new ZoneBuildJobViewsDefaultPool())
            .SingleInstance().PreserveExistingDefaults();
        // An earlier binding stays the default because this one preserves it, and a later one wins
        // because Autofac takes the last. That is what makes the neutral objects below independent
        // of installer order; dropping PreserveExistingDefaults would let them replace a domain
        // installed before.
        builder.RegisterType<CafeZonesEventsListenerProxy>().As<IZonesEventsListenerProxy>().AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullZonesAutoUnlockService>().As<IZonesAutoUnlockService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullZoneCropChoiceService>().As<IZoneCropChoiceService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullZonesBonusProvider>().As<IZonesBonusProvider>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullZonesImprovementsService>().As<IZonesImprovementsService>().SingleInstance().PreserveExistingDefaults();
        InstallBuilders(builder);
        builder.RegisterType<ZoneAttributesRepository>().As<IZoneAttributesRepository>().SingleInstance();
        builder.RegisterType<ZoneAttributesService>().As<IZoneAttributesService>().SingleInstance();
        builder.RegisterType<NullZoneImprovementBonusIds>().As<IZoneImprovementBonusIds>().SingleInstance().PreserveExistingDefaults();
        InstallDecorations(builder);
        builder.RegisterType<NullZonesRequirementsService>().As<IZonesRequirementsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<ZoneViewVisibilityService>().As<IZoneViewVisibilityService>().SingleInstance();
        // Spreads the shared static array into a new collection, so changing one settings object's
        // factors leaves the defaults alone.
        builder.Register(_ => new ZoneDefaultSettings { buildSpeedFactors = [.. DefaultBuildSpeedFactors] })
            .As<IZoneSettings>().SingleInstance().PreserveExistingDefaults();

        // Binds each interface the class implements, so adding an interface to a use case class
        // also publishes it in the container.
        builder.RegisterType<ZonesPersistenceUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<ZonesGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<ZonesSceneUseCases>().As<IZonesSceneSetup>().SingleInstance();
        // Named interfaces only, in contrast to the use cases above: a new interface on these
        // classes has to be added here by hand.
        builder.RegisterType<ZoneFindUseCases>().As<IWarehouseShelves>().AsSelf().SingleInstance();
        builder.RegisterType<ZonesSlotsUseCases>().As<IZoneSlots>().AsSelf().SingleInstance();
        builder.RegisterType<ZoneQueueUseCases>().As<IZoneQueues>().AsSelf().SingleInstance();
        builder.RegisterType<ZoneTimedJobsUseCases>().As<IZoneTimedJobs>().AsSelf().SingleInstance();
        // Reads the looks only when the container has content and the file exists; otherwise the
        // settings object's own defaults serve. The result is kept, so the file is read once per
        // container.
        builder.Register(c => c.TryResolve<CoreContent>(out var content) && content.Root.Exists(ShelfLooksSettings)
                ? content.Read<WarehouseZoneViewSettings>(ShelfLooksSettings)
                : new WarehouseZoneViewSettings())
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<WarehouseShelfVisualsService>().As<IWarehouseShelfVisualsService>().SingleInstance();

        // Waits until the container is built, because the registries may come from an installer
        // that runs later. A container without one of them, such as a tool's, skips that step.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }

            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                actions.RegisterZoneActions();
            }
        });
    }

    /// <summary>
    /// The builders. Without a profile their count follows no resource (none are made); without a scene
    /// they work with no figures.
    /// </summary>
    private static void InstallBuilders(ContainerBuilder builder)
    {
        // The choice is made at the first resolve and kept, so a user has to be registered when
        // the container is built.
        builder.Register<IBuildersResourceSource>(c => c.TryResolve<UserController>(out var user)
                ? new UserBuildersResourceSource(user)
                : new NullBuildersResourceSource())
            .SingleInstance().PreserveExistingDefaults();
        // Shared by the yard's position and the views pool below; a game that binds its own
        // settings changes both.
        builder.Register(_ => BuilderPoolSettings.Default()).AsSelf().SingleInstance().PreserveExistingDefaults();
        // Needs both the scene and the template instantiator; with only one of them the figures
        // are left out. The yard object is created in the scene when the pool is first resolved,
        // not during installation.
        builder.Register<IBuilderViewsPoolService>(c => c.TryResolve<LoadedScene>(out var scene) && c.TryResolve<TemplateInstantiator>(out var templates)
                ? new BuilderViewsPoolService(Yard(scene, c.Resolve<BuilderPoolSettings>()), c.Resolve<BuilderPoolSettings>(), templates, scene.Injector, c.Resolve<ILog>())
                : new NullBuilderViewsPoolService())
            .SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<BuildersService>().As<IBuildersService>().SingleInstance();
        builder.RegisterType<BuildersFactory>().As<IBuildersFactory>().SingleInstance();
        builder.RegisterType<BuildersEventsListener>().As<IBuildersEventsListener>().SingleInstance();
        // City events may not be installed, so a neutral service is handed in rather than null.
        builder.Register<IBuildersDataProvider>(c => new BuildersDataProvider(
                c.Resolve<IZonesSystem>(), c.TryResolve<ICityEventService>(out var events) ? events : new NullCityEventService()))
            .SingleInstance();
        builder.RegisterType<BuildersSlotsService>().As<IBuildersSlotService>().SingleInstance();
        builder.RegisterType<BuildersGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }

    /// <summary>
    /// The decorations. Without a scene they are owned and placed (the save still holds them) but nothing is
    /// drawn and no markers show.
    /// </summary>
    private static void InstallDecorations(ContainerBuilder builder)
    {
        // New at each resolve, so each holder has its own part of the decoration state while the
        // system below is shared.
        builder.RegisterType<DecorationSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<DecorationSystem>().As<IDecorationSystem>().AsSelf().SingleInstance();
        builder.RegisterType<DecorationsRepository>().As<IDecorationsRepository>().SingleInstance();
        // The container object is created inside the factory, and the single instance keeps it to
        // one per container. This binding does not preserve earlier ones, so another spawn service
        // must be registered after this installer.
        builder.Register<IDecorationSpawnService>(c => c.TryResolve<LoadedScene>(out var scene) && c.TryResolve<TemplateInstantiator>(out var templates)
                ? new DecorationSpawnService(templates, scene.CreateObject(DecorationsContainer), c.Resolve<ContentRoot>(), c.Resolve<ILog>())
                : new NullDecorationSpawnService())
            .SingleInstance();
        builder.RegisterType<ExhibitionPointFindService>().As<IExhibitionPointFindService>().SingleInstance();
        builder.RegisterType<DecorationBonusApplier>().As<IDecorationBonusApplier>().SingleInstance();
        // Follows the same rule as the spawn service, so drawn decorations and markers are present
        // or absent together.
        builder.Register<IDecorationIndicatorsService>(c => c.TryResolve<LoadedScene>(out var scene) && c.TryResolve<TemplateInstantiator>(out var templates)
                ? new DecorationIndicatorsService(templates, scene)
                : new NullDecorationIndicatorsService())
            .SingleInstance();
        builder.RegisterType<DecorationEventsListener>().As<IDecorationEventsListener>().SingleInstance();
        // The use cases and the interface resolve to one object, so both see the same table of
        // shown markers.
        builder.RegisterType<ExhibitionPointsUseCases>().As<IExhibitionPoints>().AsSelf().SingleInstance();
        builder.RegisterType<DecorationChoices>().As<IDecorationChoices>().SingleInstance();
        builder.RegisterType<DecorationGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<DecorationLoadUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }

    /// <summary>
    /// Makes the object under which the crews are held and moves it to the settings' position. Each
    /// call creates another object, so it belongs inside the single instance factory that calls it.
    /// </summary>
    private static Transform Yard(LoadedScene scene, BuilderPoolSettings settings)
    {
        var yard = scene.CreateObject(BuildersContainer).Transform;
        yard.Position = settings.yardPosition;
        return yard;
    }

    /// <summary>The scene components that zone templates and city scenes name.</summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        // Returns the registry it was given, filled, so that calls can be chained. A component
        // missing from this list cannot be named by a template, so a new marker or view type needs
        // a line here.
        ArgumentNullException.ThrowIfNull(components);
        // The zones' level templates place scene effects too (the room's automatic door).
        return components
            .RegisterNavigationComponents()
            .RegisterSceneEffects()
            .Register<CafeZoneView>()
            .Register<AnimationOperations>()
            .Register<CafeZoneBuildJobView>()
            .Register<ZoneView>()
            .Register<BaseSlotView>()
            .Register<CafeSlotView>()
            .Register<ZoneZoomPoint>()
            .Register<BuilderView>()
            .Register<QueueView>()
            .Register<WarehouseShelfZoneView>()
            .Register<ZoneBuildeableIndicator>()
            .Register<SpecialZoneBuildeableIndicator>()
            .Register<ZoneUpgradeableIndicator>()
            .Register<ExhibitionPointView>()
            .Register<ZonesShortcuts>()
            .Register<DecorationShortcuts>()
            .Register<DecorationWallSmallIndicator>()
            .Register<DecorationFloorSmallIndicator>()
            .Register<DecorationFloorMediumIndicator>();
    }

    /// <summary>
    /// Every controller type of the zone rows. Until the production and city domains bind their own
    /// classes, their zones run as plain cafe zones (employee zones where employees work).
    /// </summary>
    private static void RegisterZoneClasses(ContainerBuilder builder)
    {
        // Controllers are made per resolve, since each zone needs its own; the bindings below only
        // tell which controller and model class a type gets.
        builder.RegisterType<CafeZoneController>().AsSelf().InstancePerDependency();
        builder.RegisterType<EmployeeZoneController>().AsSelf().InstancePerDependency();
        // Gives each listed type one of two bindings: types in EmployeeZones get the employee
        // controller and model, the rest the plain cafe pair. Controller and model have to be
        // chosen together.
        foreach (var type in ZoneControllerTypes.All)
        {
            // The static lambdas capture nothing; the zone's id and template arrive with each
            // request, so one binding serves all zones of its type.
            var binding = ZoneControllerTypes.EmployeeZones.Contains(type)
                ? ZoneClassBinding.Of<EmployeeZoneController>(type, static request => new EmployeeZoneModel(request.ZoneId, request.Template))
                : ZoneClassBinding.Of<CafeZoneController>(type, static request => new CafeZoneModel(request.ZoneId, request.Template));
            // Registered under one shared service type, so the bindings add up and can be resolved
            // as a collection, in registration order.
            builder.RegisterInstance(binding).As<ZoneClassBinding>();
        }

        // Follows the loop because the later binding for a controller type replaces the earlier
        // one; placed before it, a plain binding for the shelf type could take over.
        builder.RegisterType<WarehouseShelfZoneController>().AsSelf().InstancePerDependency();
        builder.Register(static c =>
            {
                // Resolved here and captured, because the context passed to a registration is
                // valid only while that registration resolves, whereas the model lambda runs
                // later, when a zone is made.
                var log = c.Resolve<ILog>();
                // Unlike the plain models, a shelf's model also takes its shelf info, read from
                // the request's repository by zone id at the time the model is made.
                return ZoneClassBinding.Of<WarehouseShelfZoneController>(
                    ZoneControllerTypes.WarehouseShelf,
                    request => new WarehouseShelfZoneModel(request.ZoneId, request.Template, request.Repository.GetShelfInfo(request.ZoneId), log));
            })
            .As<ZoneClassBinding>().SingleInstance();
    }
}
