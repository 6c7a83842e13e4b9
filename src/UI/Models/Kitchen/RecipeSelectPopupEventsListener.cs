using Cafe.Game.Ports.Production;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Models.Kitchen;

/// <summary>Sets the chosen product on the converter of its category and closes the change-recipe popup.</summary>
public sealed class RecipeSelectPopupEventsListener : IRecipeSelectPopupEventsListener
{
    // Lazy: the UI system's scene builds the screens that hold this listener, and the converters' events reach the
    // cooks and the staff, whose events reach the UI system.
    private readonly Lazy<CafeUISystem> _uiSystem;
    private readonly Lazy<IKitchenConvertersSystem> _converters;

    public RecipeSelectPopupEventsListener(Lazy<CafeUISystem> uiSystem, Lazy<IKitchenConvertersSystem> converters)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _converters = converters ?? throw new ArgumentNullException(nameof(converters));
    }

    // The converters pick the converter by the item's category; the zone id is not needed for that.
    public void OnProductSelected(string zoneId, string itemId)
    {
        _converters.Value.SetItemToProduce(itemId);
        _uiSystem.Value.Controllers.kitchenConverterChangePopupController?.HideMenu();
    }
}
