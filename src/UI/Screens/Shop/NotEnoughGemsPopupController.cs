using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Shop;

/// <summary>
/// The not-enough-gems popup's controller. Its shop button closes the popup first, so that the shop stacks on
/// whatever was under it.
/// </summary>
public sealed class NotEnoughGemsPopupController : CafeMenuController<NotEnoughGemsPopup>, ICafeGemsPopupController
{
    public NotEnoughGemsPopupController(UISystem uiSystem, NotEnoughGemsPopup view, CafeMenuControllers controllers)
        : base(uiSystem, view)
    {
        ArgumentNullException.ThrowIfNull(controllers);
        View.GoToShop = category => HideMenu().OnComplete(() => ShopOpener.Open(controllers, category));
    }

    void INotEnoughGemsPopup.ShowMenu() => ShowMenu();
}
