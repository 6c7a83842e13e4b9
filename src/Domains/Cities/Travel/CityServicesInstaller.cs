/*
 * Registers travel between cities, each service as one shared instance. That matters for
 * CityTravelService, whose IsTravelling flag guards against a second travel only if callers share
 * the object. The wait, save, loop and scene ports stand between it and the engine.
 */
using Autofac;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Cities.Travel.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Cities.Travel;

/// <summary>Travel between cities, its resets, and the ports it stands on.</summary>
public sealed class CityServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CityPrepareService>().As<ICityPrepareService>().SingleInstance();
        builder.RegisterType<CityRotatingEventsService>().As<ICityRotatingEventsService>().SingleInstance();
        builder.RegisterType<CityTravelService>().As<ICityTravelService>().SingleInstance();
        builder.RegisterType<RoutineTravelWaits>().As<ITravelWaits>().SingleInstance();
        builder.RegisterType<SaveServiceTravelSaves>().As<ITravelSaves>().SingleInstance();
        builder.RegisterType<GameSystemTravelLoop>().As<ITravelGameLoop>().SingleInstance();
        builder.RegisterType<KernelTravelScene>().As<ITravelScene>().SingleInstance();
        // This and the staff service below are fallbacks: PreserveExistingDefaults leaves an
        // implementation that was registered before them in place, so the order of the installers
        // decides which one is resolved.
        builder.RegisterType<NullTravelEventSource>().As<ITravelEventSource>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullTravelStaffService>().As<ITravelStaffService>().SingleInstance().PreserveExistingDefaults();
    }
}
