using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>
/// The generic timed-jobs module with the cafe's job controller and one views pool per kind of view. A kind
/// whose template was not handed over gets no pool, so its jobs run without a view.
/// </summary>
public sealed class TimedJobsInstaller : IInstaller
{
    private readonly TimedJobViewSetup? _default;
    private readonly TimedJobViewSetup? _managed;
    private readonly TimedJobViewSetup? _boostKitchen;

    public TimedJobsInstaller(TimedJobViewSetup? defaultView = null, TimedJobViewSetup? managedView = null, TimedJobViewSetup? boostKitchenView = null)
    {
        _default = defaultView;
        _managed = managedView;
        _boostKitchen = boostKitchenView;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new TimedJobsModuleInstaller().Install(builder);
        builder.RegisterType<CafeTimedJobControllerFactory>().As<ITimedJobControllerFactory>().SingleInstance();
        builder.RegisterType<TimedJobModelDefaultFactory>().As<ITimedJobModelFactory>().SingleInstance();
        builder.RegisterType<TimedJobViewsPools>().As<ITimedJobViewsPools>().SingleInstance();
        BindTimedJob<CafeTimedJobView>(builder, CafeTimedJobTypes.Default, _default);
        BindTimedJob<CafeManagedTimedJobView>(builder, CafeTimedJobTypes.Managed, _managed);
        BindTimedJob<CafeBoostKitchenTimedJobView>(builder, CafeTimedJobTypes.BoostKitchen, _boostKitchen);
    }

    private static void BindTimedJob<TView>(ContainerBuilder builder, string id, TimedJobViewSetup? setup)
        where TView : CafeBaseTimedJobView
    {
        if (setup is null)
        {
            return;
        }

        // One pool per kind; the "default" kind is also the unnamed pool that plain jobs use.
        var registration = builder.Register(c => new CafeBaseTimedJobViewsPool<TView>(setup.Template, setup.Container, c.ResolveOptional<IComponentInjector>()))
            .Keyed<ITimedJobViewsPool>(id)
            .SingleInstance();
        if (id == CafeTimedJobTypes.Default)
        {
            registration.As<ITimedJobViewsPool>();
        }
    }
}
