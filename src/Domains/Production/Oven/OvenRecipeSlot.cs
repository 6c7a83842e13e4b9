/*
 * Holds one recipe and moves it from IDLE through PRODUCING to FINISHED, reporting each step to
 * the events emitter. Reset replaces the recipe with a fresh draw; OvenSystem decides when to call
 * it and makes sure only one slot is active. GenerateSaveModel and LoadSaveModel turn the recipe
 * into a record and back. A slot starts empty and can stay empty when the creation service returns
 * null, so callers must allow for a null Recipe.
 */
using Cafe.Modules.Save;
using Cafe.Domains.Production.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Oven;

/// <summary>One of the oven's four places for a recipe; a finished or dropped recipe is replaced, never reused.</summary>
public sealed class OvenRecipeSlot
{
    private readonly IOvenProductCreationService _creation;
    private readonly IOvenEventsEmitter _events;
    private readonly ILog _log;
    /// <summary>
    /// The record last handed out, kept so that an unchanged slot need not build a new one.
    /// </summary>
    private OvenSlotSaveModel? _saved;

    public OvenRecipeSlot(int index, IOvenProductCreationService creation, IOvenEventsEmitter events, ILog log)
    {
        Index = index;
        _creation = creation ?? throw new ArgumentNullException(nameof(creation));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int Index { get; }

    public OvenRecipeModel? Recipe { get; private set; }

    public bool HasRecipe => Recipe != null;

    /// <summary>
    /// FINISHED counts as active, so a bake waiting for counter space still blocks the next one.
    /// </summary>
    public bool HasActiveRecipe => Recipe is { State: eOvenRecipeState.PRODUCING or eOvenRecipeState.FINISHED };

    public void StartProducing()
    {
        if (Recipe is not { State: eOvenRecipeState.IDLE } recipe)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " slot should be in state IDLE before starting producing");
            return;
        }

        // The state changes before the event, so listeners already see the slot as active.
        recipe.State = eOvenRecipeState.PRODUCING;
        _events.OnSlotRecipeStartedProducing(this);
    }

    public void FinishProducing()
    {
        if (Recipe is not { State: eOvenRecipeState.PRODUCING } recipe)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " slot should be in state PRODUCING before finishing producing");
            return;
        }

        recipe.State = eOvenRecipeState.FINISHED;
        _events.OnSlotRecipeReady(this, recipe);
    }

    /// <summary>
    /// Drops the current recipe in any state. When no recipe can be created the slot becomes empty,
    /// yet the refill is still reported.
    /// </summary>
    public void Reset()
    {
        Recipe = _creation.CreateProduct();
        _events.OnSlotRefilled(this);
    }

    /// <summary>The slot's record; the last one again while it still reads as the slot (a save's records are only read).</summary>
    public OvenSlotSaveModel GenerateSaveModel()
    {
        if (_saved is { } last && ReadsAsSlot(last))
        {
            return last;
        }

        if (Recipe is not { } recipe)
        {
            return _saved = new OvenSlotSaveModel();
        }

        var traits = new List<string>(recipe.Traits.Count);
        for (var i = 0; i < recipe.Traits.Count; i++)
        {
            traits.Add(recipe.Traits[i].Id);
        }

        // A changed slot gets new objects instead of an edited record, so a save still holding the
        // earlier one is not altered.
        return _saved = new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = recipe.Item.Id, state = recipe.State, traits = traits } };
    }

    private bool ReadsAsSlot(OvenSlotSaveModel last)
    {
        // Records made here leave this field at its default, so another value means the record no
        // longer matches.
        if (last.state != default)
        {
            return false;
        }

        if (Recipe is not { } recipe)
        {
            return last.recipe is null;
        }

        // A record with null traits never matches, because the slot writes a list even when it has
        // no traits.
        if (last.recipe is not { traits: { } traits } saved || saved.state != recipe.State
            || !string.Equals(saved.itemId, recipe.Item.Id, StringComparison.Ordinal))
        {
            return false;
        }

        return SaveRecordChecks.SameIds(traits, recipe.Traits, static trait => trait.Id);
    }

    public void LoadSaveModel(OvenSlotSaveModel? record)
    {
        // A missing record or an empty saved slot leaves the current recipe in place; it does not
        // clear it.
        if (record?.recipe is not { } saved)
        {
            return;
        }

        // A number outside the enum would make the recipe neither idle nor active: the slot would
        // count as filled, so it would not be refilled, yet could not be baked.
        if (!Enum.IsDefined(saved.state))
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " ignoring saved recipe of slot #" + Index + " in unknown state " + (int)saved.state);
            return;
        }

        if (_creation.CreateSavedProduct(saved.itemId, saved.traits) is { } recipe)
        {
            // A new recipe starts IDLE, so the saved state is put on before the slot takes it. No
            // event is raised for a restored recipe.
            recipe.State = saved.state;
            Recipe = recipe;
        }
    }
}
