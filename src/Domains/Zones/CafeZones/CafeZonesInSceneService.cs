using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>Every active cafe zone view of the loaded scenes, parents before their children.</summary>
internal sealed class CafeZonesInSceneService(SceneWorld world) : ZonesInSceneDefaultService(world)
{
    private readonly List<CafeZoneView> _scratch = [];

    protected override void Collect(SceneObject root, List<IZoneView> found)
    {
        _scratch.Clear();
        root.GetComponentsInChildren(_scratch);
        found.AddRange(_scratch);
    }
}
