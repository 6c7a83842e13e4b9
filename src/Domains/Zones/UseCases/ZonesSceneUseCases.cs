/*
 * Sets up a scene's zones in two ordered steps: creation first, then hierarchy resolution.
 */
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.UseCases;

internal sealed class ZonesSceneUseCases(IZonesCreationService creation, IZonesHierarchyService hierarchy) : IZonesSceneSetup
{
    public void CreateZonesOfScene()
    {
        creation.Create();
        hierarchy.ResolveHierarchy();
    }
}
