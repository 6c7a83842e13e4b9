using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>The controller of the not-enough-gems popup.</summary>
public interface ICafeGemsPopupController : ICafeScreenController, INotEnoughGemsPopup
{
}
