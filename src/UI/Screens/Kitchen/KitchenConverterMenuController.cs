/*
 * Opens a converter's improvements menu and leads from it to the recipe choice. ShowMenu remembers
 * the converter's id, fills the view, registers this controller for the change button and shows
 * the menu. When the button is pressed, the remembered id tells the recipe popup which converter
 * to open for.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Listeners;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>Opens a converter's menu and, from its change button, the change-recipe popup for the same converter.</summary>
public sealed class KitchenConverterMenuController : CafeMenuController<KitchenConverterMenu>, ICafeZoneScreenController, IKitchenRecipeWidgetListener, ITryRefreshController
{
    private readonly IImprovementsMenuEventsListener _improvementsListener;
    private readonly IBuildZoneMenuEventsListener _buildListener;
    /// <summary>
    /// Resolved at each press, so the popup's controller may be created after this one; if it
    /// returns null, the press has no effect.
    /// </summary>
    private readonly Func<KitchenConverterChangeRecipePopupController?> _popup;
    /// <summary>
    /// Kept because OnChangeButtonClicked brings no id. It holds the converter last passed to
    /// ShowMenu.
    /// </summary>
    private string _id = string.Empty;

    public KitchenConverterMenuController(
        UISystem uiSystem,
        KitchenConverterMenu view,
        IImprovementsMenuEventsListener improvementsListener,
        IBuildZoneMenuEventsListener buildListener,
        Func<KitchenConverterChangeRecipePopupController?> popup)
        : base(uiSystem, view)
    {
        _improvementsListener = improvementsListener ?? throw new ArgumentNullException(nameof(improvementsListener));
        _buildListener = buildListener ?? throw new ArgumentNullException(nameof(buildListener));
        _popup = popup ?? throw new ArgumentNullException(nameof(popup));
    }

    public void ShowMenu(string zoneId)
    {
        _id = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        View.SetData(zoneId, _improvementsListener, _buildListener);
        View.SetListeners(this);
        ShowMenu();
    }

    public void OnChangeButtonClicked() => _popup()?.ShowMenu(_id);

    public void TryRefresh()
    {
        // Only a visible menu is redrawn; a hidden one gets its data again through ShowMenu.
        if (View.IsVisible)
        {
            View.Refresh();
        }
    }
}
