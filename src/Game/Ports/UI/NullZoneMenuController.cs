/*
 * Ignores the zone it is asked to open, so ShowMenu leaves Menu unchanged for known and unknown
 * zone ids alike.
 */
namespace Cafe.Game.Ports.UI;

/// <summary>A zone menu that never opens.</summary>
public sealed class NullZoneMenuController : IZoneMenuController
{
    public NullZoneMenuController(IMenu menu)
    {
        Menu = menu ?? throw new ArgumentNullException(nameof(menu));
    }

    public IMenu Menu { get; }

    public void ShowMenu(string zoneId)
    {
    }

    public void HideMenu()
    {
    }
}
