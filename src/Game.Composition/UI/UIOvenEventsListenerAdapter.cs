/*
 * Implements the oven domain's listener by forwarding each event unchanged and synchronously to
 * the screens' listener, whose interface has the same short name; the OvenEvents alias keeps the
 * two apart.
 */
using Cafe.UI.Listeners;
using OvenEvents = Cafe.Domains.Production.Oven.Secondary.IUIOvenEventsListener;

namespace Cafe.Game.Composition.UI;

/// <summary>The oven's events, passed on to the screens' listener.</summary>
public sealed class UIOvenEventsListenerAdapter(IUIOvenEventsListener screens) : OvenEvents
{
    public void OnOvenRecipeFinishedProducing(string recipeId) => screens.OnOvenRecipeFinishedProducing(recipeId);

    public void OnOvenRecipeStartedProducing(string recipeId) => screens.OnOvenRecipeStartedProducing(recipeId);

    public void OnOvenInputStorageUpdated() => screens.OnOvenInputStorageUpdated();

    public void OnOvenRecipeSentToCounter(string recipeId) => screens.OnOvenRecipeSentToCounter(recipeId);
}
