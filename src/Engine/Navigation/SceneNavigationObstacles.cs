using Cafe.Engine.Scene;

namespace Cafe.Engine.Navigation;

/// <summary>
/// The obstacles of the loaded scenes: every enabled <see cref="NavigationObstacle"/> on an active object.
/// It walks the scene trees, which is fine for a rebuild that happens when something was built.
/// </summary>
public sealed class SceneNavigationObstacles : INavigationObstacleSource
{
    private readonly SceneWorld _world;
    private readonly List<SceneObject> _roots = [];
    private readonly List<NavigationObstacle> _found = [];

    public SceneNavigationObstacles(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        _world = world;
    }

    public void CollectObstacles(List<ObstacleFootprint> footprints)
    {
        ArgumentNullException.ThrowIfNull(footprints);
        for (var s = 0; s < _world.SceneCount; s++)
        {
            _roots.Clear();
            _world.GetScene(s).GetRootObjects(_roots);
            for (var r = 0; r < _roots.Count; r++)
            {
                _found.Clear();
                _roots[r].GetComponentsInChildren(_found);
                for (var i = 0; i < _found.Count; i++)
                {
                    if (_found[i].Enabled)
                    {
                        footprints.Add(_found[i].GetFootprint());
                    }
                }
            }
        }

        _roots.Clear();
        _found.Clear();
    }
}
