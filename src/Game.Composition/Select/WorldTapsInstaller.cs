using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Game.Composition.ViewModes;
using Cafe.Game.ViewModes;
using Cafe.Game.Views;
using Cafe.Modules.Selection;
using Cafe.UI.CafeMenus;

namespace Cafe.Game.Composition.Select;

/// <summary>
/// The view modes and what a tap on the world means in each. Taps cast against the colliders of the scene's
/// world on the gameplay layer, and the UI's input filter decides which object a locked tap may reach.
/// </summary>
public sealed class WorldTapsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ViewModesService>().As<IViewModesService>().SingleInstance();
        builder.RegisterType<ViewModesEventsListener>().As<IViewModesEventsListener>().SingleInstance();
        builder.RegisterType<CafeSelectServiceEventsListener>().As<ISelectServiceEventsListener>().SingleInstance();

        builder.Register(_ => CafeLayers.Create()).AsSelf().SingleInstance().IfNotRegistered(typeof(LayerNames));
        builder.Register(c => PhysicsWorld.For(c.Resolve<SceneWorld>())).As<IPhysics>().ExternallyOwned().SingleInstance()
            .IfNotRegistered(typeof(IPhysics));
        builder.Register<IClickableObjectFilter>(c => c.TryResolve<CafeUISystem>(out var ui) ? ui.InputModule : new OpenClickableObjectFilter())
            .ExternallyOwned()
            .SingleInstance();
        new SelectModuleInstaller().Install(builder);
    }
}
