namespace Cafe.Game.Ports.UI;

/// <summary>A menu that is opened for one zone.</summary>
public interface IZoneMenuController : ICafeMenuController
{
    void ShowMenu(string zoneId);
}
