using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>What the game does when a zone is tapped and when a construction starts or ends (saving, analytics, menus, sounds).</summary>
public interface IZonesEventsListenerProxy
{
    void OnZoneClicked(ZoneController zone);

    void OnZoneBuildStarted(ZoneController zone);

    void OnZoneBuildFinished(ZoneController zone);
}
