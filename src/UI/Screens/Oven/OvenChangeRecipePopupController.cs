using Cafe.UI.Menus;
using Cafe.UI.Models.Oven;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Oven;

/// <summary>Opens the oven's recipe choice and starts the recipe the player pays for.</summary>
public sealed class OvenChangeRecipePopupController : CafeMenuController<OvenChangeRecipePopup>, IOvenRecipeSelectPopupEventsListener
{
    private readonly IUIOvenService _uiOvenService;

    public OvenChangeRecipePopupController(UISystem uiSystem, OvenChangeRecipePopup view, IUIOvenService uiOvenService)
        : base(uiSystem, view)
    {
        _uiOvenService = uiOvenService ?? throw new ArgumentNullException(nameof(uiOvenService));
        View.SetListener(this);
    }

    /// <summary>A recipe no longer offered, or one the player cannot pay, leaves the popup open and spends nothing.</summary>
    public void OnRecipeSelected(IOvenRecipeUIModel recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (_uiOvenService.TryStartRecipe(recipe.Id))
        {
            HideMenu();
        }
        else
        {
            View.Refresh();
        }
    }
}
