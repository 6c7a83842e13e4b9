/*
 * Implements the oven's screen events with empty methods, so code that raises them can call a
 * listener without a null check and nothing happens.
 */
using Cafe.Domains.Production.Oven.Secondary;

namespace Cafe.Domains.Production.Oven;

/// <summary>Stands in until the screens bind their own listener.</summary>
internal sealed class NullUIOvenEventsListener : IUIOvenEventsListener
{
    public void OnOvenRecipeFinishedProducing(string recipeId)
    {
    }

    public void OnOvenRecipeStartedProducing(string recipeId)
    {
    }

    public void OnOvenInputStorageUpdated()
    {
    }

    public void OnOvenRecipeSentToCounter(string recipeId)
    {
    }
}
