namespace Cafe.Game.Ports.UI;

/// <summary>A menu that shows a zone's stock and refreshes when it changes.</summary>
public interface IStorageRefreshMenu
{
    void OnZoneStorageUpdated(string zoneId, string zoneType);
}
