/*
 * Announces the steps of an oven slot's recipe, from activation through production to the counter,
 * along with slot refills and changes of the oven's input storage.
 */
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven;

public interface IOvenEventsEmitter
{
    void OnSlotRecipeActivated(OvenRecipeSlot slot);

    void OnSlotRecipeDestroyed(OvenRecipeSlot slot);

    void OnSlotRecipeReady(OvenRecipeSlot slot, IOvenRecipeModel recipe);

    void OnSlotRefilled(OvenRecipeSlot slot);

    void OnSlotRecipeStartedProducing(OvenRecipeSlot slot);

    void OnOvenInputStorageUpdated();

    void OnRecipeSentToCounter(OvenRecipeSlot slot, IOvenRecipeModel recipe);
}
