/*
 * Chooses the oven cook's next job. Entry empties the hands and searches once; if there is no
 * work, an IdleWander routine and a half-second search run together. The search sends
 * START_PROCESS when the oven has its ingredients, or RESUPPLY when at least one missing
 * ingredient can be fetched.
 */
using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>Strolls between the oven's idle spots and looks every half second for a recipe to supply or bake.</summary>
internal sealed class OvenCookIdleState : OvenCookBaseState
{
    public const float SearchInterval = 0.5f;

    // A wait holds no state of its own, so one instance serves every routine and no search allocates.
    private static readonly WaitForSeconds SearchWait = new(SearchInterval);

    private readonly IdleWander _wander = new();

    protected override void OnEnter()
    {
        if (Cook is not { } cook)
        {
            return;
        }

        cook.Storage?.Clear();
        if (TrySearchForJob())
        {
            return;
        }

        StartRoutine(_wander.Run(cook, cook.AssociatedZoneId ?? string.Empty, Need(slots, nameof(slots)), Need(movement, nameof(movement)), log));
        StartRoutine(SearchForJob());
    }

    protected override void OnExit()
    {
        base.OnExit();
        // IdleWander locks slots but does not free the last one, so it is released here.
        Cook?.Slot?.FreeCurrentSlot();
        _wander.Reset();
    }

    public bool TrySearchForJob()
    {
        if (OvenZone is not { } zone || !zone.HasProducingRecipe())
        {
            return false;
        }

        // Baking is checked first, so a fully supplied oven does not send the cook for more.
        if (zone.HasEnoughIngredients())
        {
            SendEvent(START_PROCESS);
            return true;
        }

        if (CanGrabAnyIngredient())
        {
            SendEvent(RESUPPLY);
            return true;
        }

        return false;
    }

    public bool CanGrabAnyIngredient()
    {
        if (OvenZone is not { InputStorage: { } input } zone || Need(oven, nameof(oven)).ActiveRecipe is not { } recipe)
        {
            return false;
        }

        foreach (var ingredient in recipe.Ingredients)
        {
            // With 5 required and 3 in the oven, the ingredient counts if Obtainable is above 0;
            // with 5 already in, it is skipped without a source search.
            if (ingredient.Category is { } category
                && input.RawData.GetItemAmount(category.Id) < zone.GetIngredientAmountRequired(category.Id)
                && Obtainable(category, input) > 0)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator SearchForJob()
    {
        while (true)
        {
            yield return SearchWait;
            if (TrySearchForJob())
            {
                yield break;
            }
        }
    }
}
