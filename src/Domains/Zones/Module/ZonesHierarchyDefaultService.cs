/*
 * Walks the zones in registration order, adds each one to its parent's hierarchy if a parent is
 * found, and then shows its current level unless the template sets manualLoad. Views must be bound
 * beforehand, because parents are found through them.
 */
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.Module;

internal sealed class ZonesHierarchyDefaultService(IZonesSystem zonesSystem) : IZonesHierarchyService
{
    public void ResolveHierarchy()
    {
        var zones = zonesSystem.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            var parent = FindParent(zone);
            parent?.Hierarchy.Add(zone);
            if (!zone.Model.template.manualLoad)
            {
                zone.ShowViewCurrentLevel();
            }
        }
    }

    private ZoneController? FindParent(ZoneController zone)
    {
        // The concrete registry has its own parent search; any other IZonesSystem gets the same
        // match by view reference through FindFirst.
        if (zonesSystem is ZonesSystem registry)
        {
            return registry.FindParentZoneInScene(zone);
        }

        var parentView = zone.baseView?.ParentZoneView;
        return parentView == null ? null : zonesSystem.FindFirst(other => ReferenceEquals(other.baseView, parentView));
    }
}
