/*
 * Runs one resupply trip as a routine: entering the state starts it when cook, oven input and
 * active recipe are all present, and sends IDLE otherwise. The routine ranks the missing
 * ingredients once, then for each one reserves a transfer from a source storage through the cook's
 * hands to the oven input, walks to the source's slot and picks up. A single delivery follows the
 * last pick-up. The list of picked-up transfers is shared with the exit code, which cancels what
 * it still holds and frees the cook's slot.
 */
using System.Collections;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>
/// Fetches what the oven lacks of the active recipe, the ingredient it holds least of (for its share of the
/// recipe) first, as much as the cook can carry, and delivers it into the oven's input.
/// </summary>
internal sealed class OvenCookResupplyState : OvenCookBaseState
{
    public const string NoIngredientsLog = "#OVEN# no ingredients to pick up, something went wrong";

    private readonly List<PendingTransfer> _transfers = [];

    protected override void OnEnter()
    {
        _transfers.Clear();
        if (Cook is { } cook && OvenZone is { InputStorage: { } input } zone && Need(oven, nameof(oven)).ActiveRecipe is { } recipe)
        {
            StartRoutine(PickUp(cook, zone, input, recipe));
        }
        else
        {
            SendEvent(IDLE);
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        for (var i = 0; i < _transfers.Count; i++)
        {
            _transfers[i].Cancel();
        }

        _transfers.Clear();
        Cook?.Slot?.FreeCurrentSlot();
    }

    /// <summary>The missing ingredients in fetching order: ascending (amount ÷ total) × stock in the oven, recipe order on ties.</summary>
    public static List<OvenIngredient> FetchOrder(IReadOnlyList<OvenIngredient> ingredients, StorageContainer input, Func<string, int> required)
    {
        ArgumentNullException.ThrowIfNull(ingredients);
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(required);
        // Ingredients without a category count toward this total too, although the loop below
        // leaves them out of the result.
        var total = 0;
        foreach (var ingredient in ingredients)
        {
            total += ingredient.Amount;
        }

        var keyed = new List<(float Key, int Index, OvenIngredient Ingredient)>(ingredients.Count);
        for (var i = 0; i < ingredients.Count; i++)
        {
            if (ingredients[i].Category is not { } category)
            {
                continue;
            }

            var stock = input.RawData.GetItemAmount(category.Id);
            if (stock >= required(category.Id))
            {
                continue;
            }

            // The cast avoids integer division, which would round shares down to 0. With amounts 2
            // and 1 and stocks 3 and 4, the keys are 2/3 × 3 = 2 and 1/3 × 4 ≈ 1.33, so the second
            // is fetched first.
            var share = total == 0 ? 0f : (float)ingredients[i].Amount / total;
            keyed.Add((share * stock, i, ingredients[i]));
        }

        // List.Sort is not stable, so the index has to break ties to keep recipe order.
        keyed.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        var ordered = new List<OvenIngredient>(keyed.Count);
        foreach (var entry in keyed)
        {
            ordered.Add(entry.Ingredient);
        }

        return ordered;
    }

    private IEnumerator PickUp(Hauling.DeliveryManController cook, OvenZoneController zone, StorageContainer input, IOvenRecipeModel recipe)
    {
        var ordered = FetchOrder(recipe.Ingredients, input, zone.GetIngredientAmountRequired);
        // An empty order is logged but does not end the routine: the loop has nothing to do and
        // the delivery call still runs.
        if (ordered.Count == 0)
        {
            log?.Error(WorkerLog.Tag, NoIngredientsLog);
        }

        var useCases = Need(transfers, nameof(transfers));
        foreach (var ingredient in ordered)
        {
            var category = ingredient.Category!;
            // Read again for each ingredient, because the walks of earlier ones let time pass
            // after the order was computed.
            var present = input.RawData.GetItemAmount(category.Id);
            var needed = zone.GetIngredientAmountRequired(category.Id);
            if (present >= needed || cook.Storage is not { } hands)
            {
                continue;
            }

            var (source, container) = FindSourceStorageContainer(category.Type, category.Id);
            if (source == null || container == null)
            {
                continue;
            }

            var obtainable = useCases.GetMaxTransferAmount(container, hands, input, category.Id);
            if (obtainable <= 0)
            {
                continue;
            }

            // Capped at the shortfall: with 10 needed, 4 present and 8 obtainable, only 6 are
            // reserved.
            var transfer = useCases.ReserveTransfer(container, hands, input, category.Id, Math.Min(obtainable, needed - present));
            if (PickUpSlotOrGiveBack(source.Model.id, transfer) is not { } slot)
            {
                yield break;
            }

            cook.Slot?.LockSlot(slot);
            yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), cook, slot);
            cook.Slot?.FreeCurrentSlot();
            if (transfer.TryPickUp())
            {
                _transfers.Add(transfer);
            }
        }

        yield return DeliverCarried(cook, zone.Model.id, _transfers);
    }
}
