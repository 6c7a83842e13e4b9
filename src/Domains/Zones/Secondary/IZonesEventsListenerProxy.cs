using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>What the game does when a construction starts or ends (saving, analytics, menus, sounds).</summary>
public interface IZonesEventsListenerProxy
{
    void OnZoneBuildStarted(ZoneController zone);

    void OnZoneBuildFinished(ZoneController zone);
}
