using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>Hears the oven recipe popup's prepare button with the recipe chosen.</summary>
public interface IOvenRecipeSelectPopupEventsListener
{
    void OnRecipeSelected(IOvenRecipeUIModel recipe);
}
