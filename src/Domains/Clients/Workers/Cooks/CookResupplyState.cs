/*
 * Brings ingredients to the cook's converter in one round. PickUp goes through the recipe in the
 * order given by FetchOrder, reserves an amount at a source, walks there and picks it up, then
 * delivers everything carried in a single trip. Loads picked up are kept in _transfers, which
 * leaving the state cancels and empties.
 */
using System.Collections;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>
/// Fetches what the converter lacks, the ingredient it holds least of (for its share of the recipe) first, as
/// much as the cook can carry, and drops it all into the converter's input.
/// </summary>
internal sealed class CookResupplyState : CookFsmBaseState
{
    private readonly List<PendingTransfer> _transfers = [];

    protected override void OnEnter()
    {
        _transfers.Clear();
        if (Cook is { } cook && ZoneConverter is { InputStorage: { } input } converter && Recipe is { } recipe)
        {
            StartRoutine(PickUp(cook, converter.Model.id, input, recipe));
        }
        else
        {
            // Without a cook, a converter input or a recipe there is nothing to fetch, so the cook
            // goes back to idling.
            SendEvent(IDLE);
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        for (var i = 0; i < _transfers.Count; i++)
        {
            // Leaving may interrupt the round, so transfers still listed are cancelled rather than
            // left open.
            _transfers[i].Cancel();
        }

        _transfers.Clear();
        Cook?.Slot?.FreeCurrentSlot();
    }

    /// <summary>The order of fetching: ascending (amount ÷ total) × stock in the input, recipe order on ties.</summary>
    public static List<RecipeIngredientStaticModel> FetchOrder(IReadOnlyList<RecipeIngredientStaticModel> ingredients, StorageContainer input)
    {
        ArgumentNullException.ThrowIfNull(ingredients);
        ArgumentNullException.ThrowIfNull(input);
        var total = 0;
        foreach (var ingredient in ingredients)
        {
            total += ingredient.Amount;
        }

        var keyed = new List<(float Key, int Index, RecipeIngredientStaticModel Ingredient)>(ingredients.Count);
        for (var i = 0; i < ingredients.Count; i++)
        {
            // An ingredient without a category counts as having no stock; it sorts to the front,
            // and PickUp skips it.
            var stock = ingredients[i].Category is { } category ? input.RawData.GetItemAmount(category.Id) : 0;
            var share = total == 0 ? 0f : (float)ingredients[i].Amount / total;
            // With amounts 2 and 1 and stocks 3 and 4, the total is 3 and the keys are 2/3 × 3 = 2
            // and 1/3 × 4 ≈ 1.33, so the second ingredient is fetched first.
            keyed.Add((share * stock, i, ingredients[i]));
        }

        // List.Sort isn't stable, so the index is compared to keep recipe order on equal keys.
        keyed.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        var ordered = new List<RecipeIngredientStaticModel>(keyed.Count);
        foreach (var entry in keyed)
        {
            ordered.Add(entry.Ingredient);
        }

        return ordered;
    }

    private IEnumerator PickUp(Hauling.DeliveryManController cook, string converterId, StorageContainer input, RecipeStaticModel recipe)
    {
        var useCases = Need(transfers, nameof(transfers));
        foreach (var ingredient in FetchOrder(recipe.Ingredients, input))
        {
            if (ingredient.Category is not { } category || cook.Storage is not { } hands)
            {
                continue;
            }

            var (zone, source) = FindSourceStorageContainer(category.Type, category.Id);
            if (zone == null || source == null)
            {
                continue;
            }

            // Asked anew for each ingredient, because earlier pickups have already filled part of
            // the cook's hands.
            var amount = useCases.GetMaxTransferAmount(source, hands, input, category.Id);
            if (amount < 1)
            {
                continue;
            }

            // Reserved before the walk, so the amount is settled while the cook is still on its
            // way.
            var transfer = useCases.ReserveTransfer(source, hands, input, category.Id, amount);
            if (PickUpSlotOrGiveBack(zone.Model.id, transfer) is not { } slot)
            {
                yield break;
            }

            cook.Slot?.LockSlot(slot);
            yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), cook, slot);
            cook.Slot?.FreeCurrentSlot();
            // Only a load really picked up is listed, so delivery doesn't count on one that
            // failed.
            if (transfer.TryPickUp())
            {
                _transfers.Add(transfer);
            }
        }

        yield return DeliverCarried(cook, converterId, _transfers);
    }
}
