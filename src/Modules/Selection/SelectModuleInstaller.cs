using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Selection;

/// <summary>Binds one shared selection service; the game binds its listener and the UI its input filter.</summary>
public sealed class SelectModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SelectService>().As<ISelectService>().SingleInstance();
    }
}
