/*
 * Registers the manager definitions, the scene views and the profit and offline figures, each as
 * one shared instance.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Managers.Views;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.Installer;

public sealed class ManagersServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ManagerStaticModelsService>().As<IManagerStaticModelsService>().SingleInstance();
        // The scene world is optional: without one the view source still resolves and lists no
        // managers. Being shared, it looks the world up only once, when first resolved.
        builder.Register(c => new ManagersView(c.ResolveOptional<SceneWorld>())).As<IManagersView>().SingleInstance();
        builder.RegisterType<CafeManagerMultipliersService>().As<ICafeManagerMultipliersService>().SingleInstance();
    }
}
