using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>A zone menu that needs nothing but the zone and the build listener to show itself.</summary>
public interface IBuildZoneMenuView
{
    void SetData(string zoneId, IBuildZoneMenuEventsListener listener);
}
