namespace Cafe.Domains.Zones.Module;

/// <summary>A part of a zone that lives as long as the zone's initialized state.</summary>
public abstract class ZoneSubController
{
    protected ZoneSubController(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        this.zone = zone;
    }

    public ZoneController zone { get; }
}
