namespace Cafe.UI.Models.Zones;

/// <summary>What the zone screens' build and finish buttons ask for.</summary>
public interface IBuildZoneMenuEventsListener
{
    /// <summary>Builds or levels up the zone with money; true when the level-up started.</summary>
    bool OnBuildButtonClicked(string zoneId);

    /// <summary>Finishes the zone's running construction with gems.</summary>
    void OnFinishButtonClicked(string zoneId);
}
