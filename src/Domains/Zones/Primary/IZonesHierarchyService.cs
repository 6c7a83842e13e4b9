namespace Cafe.Domains.Zones.Primary;

/// <summary>Links every zone to the zone of its parent view.</summary>
public interface IZonesHierarchyService
{
    void ResolveHierarchy();
}
