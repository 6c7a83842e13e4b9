using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Navigation;

/// <summary>
/// The scene's path finding. The grid settings and the obstacle source have defaults (a 100 x 100 floor
/// round the origin, the <see cref="NavigationObstacle"/> components of the loaded scenes) that a later
/// registration replaces. The service answers the seekers in the frame's tickables phase, before the game system.
/// </summary>
public sealed class NavigationInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(_ => new NavigationGridSettings()).AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.Register(c => new SceneNavigationObstacles(c.Resolve<SceneWorld>())).As<INavigationObstacleSource>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterFrameListener<PathfindingService>(FramePhase.Tickables);
    }
}
