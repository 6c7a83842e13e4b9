using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.ViewModes;
using Cafe.Game.ViewModes;
using Cafe.Modules.Selection;

namespace Cafe.Game.Composition.Select;

/// <summary>The view modes and what a tap on the world means in each.</summary>
public sealed class WorldTapsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ViewModesService>().As<IViewModesService>().SingleInstance();
        builder.RegisterType<ViewModesEventsListener>().As<IViewModesEventsListener>().SingleInstance();
        builder.RegisterType<CafeSelectServiceEventsListener>().As<ISelectServiceEventsListener>().SingleInstance();
    }
}
