using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Module;

/// <summary>Every active zone view of the loaded scenes, in scene order and then in hierarchy order (parents before children).</summary>
internal class ZonesInSceneDefaultService(SceneWorld world) : IZonesInSceneService
{
    public List<IZoneView> FindZoneViewsInScene()
    {
        var found = new List<IZoneView>();
        var roots = new List<SceneObject>();
        for (var s = 0; s < world.SceneCount; s++)
        {
            var scene = world.GetScene(s);
            scene.GetRootObjects(roots);
            for (var r = 0; r < roots.Count; r++)
            {
                Collect(roots[r], found);
            }
        }

        return found;
    }

    protected virtual void Collect(SceneObject root, List<IZoneView> found) => root.GetComponentsInChildren(found);
}
