using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Suppliers;

/// <summary>The suppliers as the screens reach them; installed after the domains, over the neutral port.</summary>
public sealed class SuppliersAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SuppliersUISource>().As<ISuppliersUISource>().SingleInstance();
    }
}
