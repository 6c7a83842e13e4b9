/*
 * Opens the recipe choice of a converter. It asks the model service for that converter's recipes
 * on each call, fills the view with them and the events listener, and then shows it.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>Opens the change-recipe popup for one converter.</summary>
public sealed class KitchenConverterChangeRecipePopupController : CafeMenuController<KitchenConverterChangeRecipePopup>, ICafeZoneScreenController
{
    private readonly IRecipeSelectPopupEventsListener _eventsListener;
    private readonly IKitchenUIModelService _uiModelService;

    public KitchenConverterChangeRecipePopupController(
        UISystem uiSystem, KitchenConverterChangeRecipePopup view, IRecipeSelectPopupEventsListener eventsListener, IKitchenUIModelService uiModelService)
        : base(uiSystem, view)
    {
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
    }

    public void ShowMenu(string converterId)
    {
        // The recipes are fetched anew at each opening, so the buttons reflect what the service
        // returns at that moment, and they are in place before the popup is shown.
        View.SetData(_uiModelService.GetRecipesUIModel(converterId), _eventsListener);
        ShowMenu();
    }
}
