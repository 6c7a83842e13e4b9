namespace Cafe.Game.Ports.UI;

/// <summary>Hears stock changes while no storage menu exists.</summary>
public sealed class NullUIStorageEventsListener : IUIStorageEventsListener
{
    public void OnZoneStorageUpdated(string zoneId, string zoneType)
    {
    }
}
