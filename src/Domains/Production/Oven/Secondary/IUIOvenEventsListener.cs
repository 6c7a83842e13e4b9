namespace Cafe.Domains.Production.Oven.Secondary;

/// <summary>What the oven screens hear of the oven.</summary>
public interface IUIOvenEventsListener
{
    void OnOvenRecipeFinishedProducing(string recipeId);

    void OnOvenRecipeStartedProducing(string recipeId);

    void OnOvenInputStorageUpdated();

    void OnOvenRecipeSentToCounter(string recipeId);
}
