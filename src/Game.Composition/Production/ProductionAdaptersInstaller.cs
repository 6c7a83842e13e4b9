using Autofac;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Production;

/// <summary>The production zones and the parking as the zones' tap handler and the zone menus need them; installed after the domains.</summary>
public sealed class ProductionAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PlotCropChoiceService>().As<IZoneCropChoiceService>().SingleInstance();
        builder.RegisterType<ParkingPaymentUISource>().As<Game.Ports.UIModels.IParkingPaymentUISource>().SingleInstance();
    }
}
