using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.UseCases;

/// <summary>What a city runs once its scene has loaded: the zones of the scene are created, then linked to their parents.</summary>
public sealed class ZonesSceneUseCases(IZonesCreationService creation, IZonesHierarchyService hierarchy)
{
    public void CreateZonesOfScene()
    {
        creation.Create();
        hierarchy.ResolveHierarchy();
    }
}
