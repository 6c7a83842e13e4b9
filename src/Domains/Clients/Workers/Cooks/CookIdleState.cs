/*
 * The cook's resting state, which decides what the cook does next. On entry it looks for work at
 * once, and only if there is none does it start two routines, one strolling and one repeating the
 * search. A search that succeeds sends the event for operating or resupplying.
 */
using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>Strolls between the converter's idle spots and looks every half second for something to do.</summary>
internal sealed class CookIdleState : CookFsmBaseState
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

        // A cook starts idling with empty hands, whatever the previous state left in them.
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
        // Gives up the idle spot, so that it doesn't stay taken while the cook works elsewhere.
        Cook?.Slot?.FreeCurrentSlot();
        _wander.Reset();
    }

    public bool TrySearchForJob()
    {
        if (ZoneConverter is not { } converter)
        {
            return false;
        }

        // Processing comes before fetching: a converter that has room and enough ingredients is
        // started even if more could be brought.
        if (!converter.IsFull && converter.HasEnoughIngredients())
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
        if (Recipe is not { } recipe || ZoneConverter?.InputStorage is not { } input)
        {
            return false;
        }

        for (var i = 0; i < recipe.Ingredients.Count; i++)
        {
            // One obtainable unit of one ingredient is enough, even if the recipe needs more.
            if (recipe.Ingredients[i].Category is { } category && Obtainable(category, input) >= 1)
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
                // The event has been sent, so searching on could send a second one.
                yield break;
            }
        }
    }
}
