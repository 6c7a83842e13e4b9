/*
 * Registers the navigation services as four single instances, and only when both the zones and the
 * improvements are in the container. The world adapter answers questions about the cafe, the
 * navigation service acts on those answers, and the UI service wraps the navigation service for
 * the screens. Optional domains are resolved so that a scene without them still composes.
 */
using Autofac;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Selection;
using Cafe.UI.CafeMenus;
using Cafe.UI.Navigation;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.Navigation;

/// <summary>In-game navigation, in a scene that has zones; each side is one shared instance.</summary>
public sealed class NavigationInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Lazy throughout: the UI scene builds the navigation, and the zones it reads tell UI listeners that hold the UI
        // system (CafeUIScene -> NavigationService -> NavigationWorld -> CafeZonesEventsListenerProxy -> BuildersEventsListener -> CafeUISystem).
        builder.Register(c => new NavigationWorld(
                c.Resolve<Lazy<IZonesSystem>>(),
                c.Resolve<Lazy<IZonesEventsListenerProxy>>(),
                c.Resolve<Lazy<IImprovementsSystem>>(),
                c.ResolveOptional<IEmployeesUIQueries>(),
                c.ResolveOptionalLazy<IOvenSystem>(),
                c.ResolveOptionalLazy<ITipJarSystem>(),
                c.ResolveOptionalLazy<IInfluencersSystem>()))
            .As<INavigationWorld>()
            .SingleInstance()
            .OnlyIf(HasZones);
        // The UI system is passed as a Lazy because the UI scene itself builds this service;
        // resolving it here would close the cycle. The world can be resolved directly, since it
        // holds its own domains lazily.
        builder.Register(c => new NavigationService(
                c.Resolve<Lazy<CafeUISystem>>(), c.Resolve<IUICameraService>(), c.Resolve<INavigationWorld>(), c.ResolveOptionalLazy<ISelectService>(), c.Resolve<ILog>()))
            .As<INavigationService>()
            .SingleInstance()
            .OnlyIf(HasZones);
        builder.Register(c => new UINavigationService(c.Resolve<INavigationService>()))
            .As<IUINavigationService>()
            .SingleInstance()
            .OnlyIf(HasZones);
        builder.Register(c => new UINavigationEventsListener(
                c.Resolve<INavigationService>(), c.Resolve<INavigationWorld>(), c.Resolve<Lazy<CafeUISystem>>(), c.Resolve<ILog>()))
            .As<IUINavigationEventsListener>()
            .SingleInstance()
            .OnlyIf(HasZones);
    }

    /// <summary>
    /// Autofac runs this predicate while the container is built, in registration order, so the
    /// zones and improvements have to be registered before this installer runs. With zones but no
    /// improvements it returns false and no navigation service is registered.
    /// </summary>
    private static bool HasZones(Autofac.Core.Registration.IComponentRegistryBuilder registry) =>
        registry.IsRegistered(new Autofac.Core.TypedService(typeof(IZonesSystem)))
        && registry.IsRegistered(new Autofac.Core.TypedService(typeof(IImprovementsSystem)));
}
