using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Until the construction reactions exist, a started or finished build changes nothing else.</summary>
public sealed class NullZonesEventsListenerProxy : IZonesEventsListenerProxy
{
    public void OnZoneBuildStarted(ZoneController zone)
    {
    }

    public void OnZoneBuildFinished(ZoneController zone)
    {
    }
}
