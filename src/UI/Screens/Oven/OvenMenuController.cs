/*
 * Connects the oven menu to what its buttons do. ShowMenu with a zone id gives the view its data
 * and listeners and then opens it. From there the recipe panel calls back into this class, which
 * opens the recipe popup or asks the oven service to finish the bake.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Listeners;
using Cafe.UI.Menus;
using Cafe.UI.Models.Oven;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Oven;

/// <summary>Opens the oven's menu; its panel's buttons open the recipe choice or finish the bake for gems.</summary>
public sealed class OvenMenuController : CafeMenuController<OvenMenu>, ICafeZoneScreenController, IOvenRecipeWidgetListener, ITryRefreshController
{
    private readonly IImprovementsMenuEventsListener _improvementsListener;
    private readonly IBuildZoneMenuEventsListener _buildListener;
    private readonly IUIOvenService _uiService;
    /// <summary>
    /// A function rather than the controller itself, so the popup is looked up at each press; if it
    /// returns null, the press does nothing.
    /// </summary>
    private readonly Func<OvenChangeRecipePopupController?> _popup;

    public OvenMenuController(
        UISystem uiSystem,
        OvenMenu view,
        IImprovementsMenuEventsListener improvementsListener,
        IBuildZoneMenuEventsListener buildListener,
        IUIOvenService uiService,
        Func<OvenChangeRecipePopupController?> popup)
        : base(uiSystem, view)
    {
        _improvementsListener = improvementsListener ?? throw new ArgumentNullException(nameof(improvementsListener));
        _buildListener = buildListener ?? throw new ArgumentNullException(nameof(buildListener));
        _uiService = uiService ?? throw new ArgumentNullException(nameof(uiService));
        _popup = popup ?? throw new ArgumentNullException(nameof(popup));
    }

    public void ShowMenu(string zoneId)
    {
        View.SetData(zoneId, _improvementsListener, _buildListener);
        // The panel hands this listener to the states it has at that moment, so it is set before
        // each opening.
        View.SetListeners(this);
        ShowMenu();
    }

    public void OnChangeButtonClicked() => _popup()?.ShowMenu();

    public void OnAccelerateButtonClicked() => _uiService.AccelerateActiveRecipe();

    public void TryRefresh()
    {
        // View.Refresh also dismisses the oven's notices, so running it on a hidden menu would
        // clear them without the player having seen the oven.
        if (View.IsVisible)
        {
            View.Refresh();
        }
    }
}
