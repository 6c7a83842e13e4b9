using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>Opens the suppliers menu for the suppliers' dock that was tapped.</summary>
public sealed class SuppliersMenuController : CafeMenuController<SuppliersMenu>, ICafeZoneScreenController
{
    public SuppliersMenuController(UISystem uiSystem, SuppliersMenu view)
        : base(uiSystem, view)
    {
    }

    public void ShowMenu(string zoneId)
    {
        View.SetData(zoneId);
        ShowMenu();
    }
}
