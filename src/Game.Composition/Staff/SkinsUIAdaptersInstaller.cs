using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>The skins screens' read port over the staff's skins and inventory, over its null default.</summary>
public sealed class SkinsUIAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SkinsUISource>().As<ISkinsUISource>().SingleInstance();
    }
}
