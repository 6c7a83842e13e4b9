using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>
/// Reaches the build command only when a button is first pressed: it reads the builders and the purchases, whose
/// events reach the UI system, whose scene builds the zone screens.
/// </summary>
public sealed class LazyBuildZoneMenuEventsListener(Lazy<IBuildZoneMenuEventsListener> inner) : IBuildZoneMenuEventsListener
{
    public bool OnBuildButtonClicked(string zoneId) => inner.Value.OnBuildButtonClicked(zoneId);

    public void OnFinishButtonClicked(string zoneId) => inner.Value.OnFinishButtonClicked(zoneId);
}
