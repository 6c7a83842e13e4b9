/*
 * Registers the suppliers domain with the container. Services are single instances, so the system,
 * the use cases and the VIP service work on the same list of suppliers. Supplier and zone
 * controllers are made anew per request, because each belongs to its own model.
 */
using Autofac;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The raw-material suppliers, their prices and their dock's zone class and display.</summary>
public sealed class SuppliersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SuppliersEventsEmitter>().As<ISuppliersEventsEmitter>().SingleInstance();
        builder.RegisterType<SupplierCostCalculator>().As<ISupplierCostCalculator>().SingleInstance();
        // SuppliersSystem asks for a Func that takes a SupplierModel. Autofac builds that factory
        // from this registration and passes the model to the constructor; a single instance here
        // would make the suppliers share one controller.
        builder.RegisterType<SupplierController>().AsSelf().InstancePerDependency();
        builder.RegisterType<SuppliersBonusService>().As<ISuppliersBonusService>().SingleInstance();
        builder.RegisterType<SuppliersValidationService>().As<ISuppliersValidationService>().SingleInstance();
        // PreserveExistingDefaults keeps an implementation registered earlier as the one that is
        // resolved, so this one serves only as the fallback.
        builder.RegisterType<SuppliersResearchService>().As<ISuppliersResearchService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<SuppliersRepository>().As<ISuppliersRepository>().SingleInstance();
        builder.RegisterType<SupplierProgressModelService>().As<ISupplierProgressModelService>().SingleInstance();
        builder.RegisterType<SuppliersGameUseCases>().As<ISuppliersGameService>().AsSelf().SingleInstance();
        builder.RegisterType<SuppliersSaveUseCases>().As<ISuppliersSaveService<SupplierSaveModel>>().AsSelf().SingleInstance();
        builder.RegisterType<SuppliersUseCases>().AsSelf().SingleInstance();
        // Resolving by the interface or by the class gives the same instance, and so the same
        // supplier list.
        builder.RegisterType<SuppliersSystem>().As<ISuppliersSystem>().AsSelf().SingleInstance();
        builder.RegisterType<VipSuppliersService>().As<Clients.Offers.Secondary.IVipSuppliersService>().SingleInstance();

        builder.RegisterType<SuppliersZoneController>().AsSelf().InstancePerDependency();
        // Ties the suppliers' zone type to its controller class, with a factory that builds the
        // zone model from the request's id and template.
        builder.RegisterInstance(ZoneClassBinding.Of<SuppliersZoneController>(
                ZoneControllerTypes.Suppliers, static request => new CafeZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
    }
}
