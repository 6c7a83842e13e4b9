using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Sales;

namespace Cafe.Template.Installers;

/// <summary>The sales system in place of the store layer's stand-in; its calls are bound by the server link's catalogue.</summary>
public sealed class DISalesSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Sale.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<SalesWarehouse>().AsSelf().SingleInstance();
        builder.RegisterType<PendingSaleStore>().AsSelf().SingleInstance();
        builder.RegisterType<SalesSystem>().AsSelf().As<ISalesSystem>().As<Cafe.Server.Store.ISalesSystem>().SingleInstance();
    }
}
