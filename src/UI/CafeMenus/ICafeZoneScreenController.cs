using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>A cafe menu controller that the zones open for one zone.</summary>
public interface ICafeZoneScreenController : ICafeScreenController, IZoneMenuController
{
}
