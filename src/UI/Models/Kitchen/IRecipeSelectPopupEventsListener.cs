namespace Cafe.UI.Models.Kitchen;

/// <summary>The change-recipe popup's command: make this item from now on.</summary>
public interface IRecipeSelectPopupEventsListener
{
    void OnProductSelected(string zoneId, string itemId);
}
