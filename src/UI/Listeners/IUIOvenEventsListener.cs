namespace Cafe.UI.Listeners;

/// <summary>What the oven tells the UI; each event refreshes the oven menu when it is open.</summary>
public interface IUIOvenEventsListener
{
    void OnOvenRecipeFinishedProducing(string ovenRecipeId);

    void OnOvenRecipeStartedProducing(string ovenRecipeId);

    void OnOvenRecipeSentToCounter(string recipeDynamicId);

    void OnOvenInputStorageUpdated();
}
