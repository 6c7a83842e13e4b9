/*
 * Registers the delivery services with the container. They are shared single instances, except the
 * truck controller, which is made anew for each truck. A callback after the build makes the truck
 * view known to the component registry.
 */
using Autofac;
using Cafe.Domains.Cities.Money;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Truck;

/// <summary>The delivery trucks: their registry, their views and the services that pay, count and place them.</summary>
public sealed class DeliveryInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<DeliverySystem>().As<IDeliverySystem>().AsSelf().SingleInstance();
        // Each controller holds one truck's model and view, so it must not be shared.
        // DeliverySystem makes them through an Autofac factory delegate that passes the model in.
        builder.RegisterType<DelivererController>().AsSelf().InstancePerDependency();
        builder.RegisterType<DelivererViewsPool>().As<IDelivererViewsPool>().SingleInstance();
        builder.RegisterType<DeliverySolverService>().As<IDeliverySolverService>().SingleInstance();
        builder.RegisterType<DeliveryStatisticsService>().As<IDeliveryStatisticsService>().SingleInstance();
        builder.RegisterType<DeliverySuppliersService>().As<IDeliverySuppliersService>().SingleInstance();
        builder.RegisterType<DeliveryShelves>().As<IDeliveryShelves>().SingleInstance();
        // PreserveExistingDefaults leaves an earlier registered money service as the default, so
        // this one serves only as a fallback.
        builder.RegisterType<CafeCityMoneyService>().As<ICityMoneyService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<DeliveryGameUseCases>().As<IDeliveryGameService>().AsSelf().SingleInstance();
        builder.RegisterBuildCallback(scope =>
        {
            // The registry is optional: a container without it still builds, only without
            // registering the truck component.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<DelivererView>();
            }
        });
    }
}
