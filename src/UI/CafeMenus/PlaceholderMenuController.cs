using System.Globalization;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.CafeMenus;

/// <summary>
/// The controller of a placeholder menu. It answers every way the game opens a cafe menu, so that each button and
/// each domain call already opens something on the stack.
/// </summary>
public sealed class PlaceholderMenuController : CafeMenuController<PlaceholderMenu>,
    ICafeZoneScreenController, ICafeGemsPopupController, ICafeConnectionErrorController, ICafeWaitingController
{
    public PlaceholderMenuController(UISystem uiSystem, PlaceholderMenu view)
        : base(uiSystem, view)
    {
    }

    IMenu IWaitingResponsePopup.Menu => View;

    public void ShowMenu(string zoneId)
    {
        View.LastArgument = zoneId;
        ShowMenu();
    }

    void INotEnoughGemsPopup.ShowMenu() => ShowMenu();

    public void SetDataAndShow(int errorCode)
    {
        View.LastArgument = errorCode.ToString(CultureInfo.InvariantCulture);
        ShowMenu();
    }

    Sequence IWaitingResponsePopup.ShowMenu() => ShowMenu();

    Sequence IWaitingResponsePopup.HideMenu() => HideMenu();
}
