using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Template.Buildings;
using Cafe.Template.Chests;

namespace Cafe.Template.Installers;

/// <summary>One shared warehouse per kind of the template's live objects.</summary>
public sealed class DIWarehousesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<BuildingsWarehouse>().As<IWarehouse<Building>>().SingleInstance();
        builder.RegisterType<ChestsWarehouse>().As<IWarehouse<ChestModel>>().SingleInstance();
    }
}
