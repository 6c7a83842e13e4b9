namespace Cafe.Game.Ports.UI;

/// <summary>Hears every change of a zone's container, so that an open storage menu can refresh.</summary>
public interface IUIStorageEventsListener
{
    /// <param name="zoneId">The zone whose container changed.</param>
    /// <param name="zoneType">The zone template's type.</param>
    void OnZoneStorageUpdated(string zoneId, string zoneType);
}
