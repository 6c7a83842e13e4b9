using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>Shows and hides the waiting popup for the code that waits on the server.</summary>
public sealed class WaitingResponsePopupController : CafeMenuController<WaitingResponsePopup>, ICafeWaitingController
{
    public WaitingResponsePopupController(UISystem uiSystem, WaitingResponsePopup view)
        : base(uiSystem, view)
    {
    }

    IMenu IWaitingResponsePopup.Menu => View;
}
