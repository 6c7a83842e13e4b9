using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>For a game without the cafe layer: a tap or a build changes nothing else.</summary>
internal sealed class NullZonesEventsListenerProxy : IZonesEventsListenerProxy
{
    public void OnZoneClicked(ZoneController zone)
    {
    }

    public void OnZoneBuildStarted(ZoneController zone)
    {
    }

    public void OnZoneBuildFinished(ZoneController zone)
    {
    }
}
