/*
 * Owns the oven's slots and runs a recipe from choice to counter. SetRecipeToProduce starts an
 * idle recipe and tells the zone; FinishCurrentRecipe then either replaces it as destroyed or
 * marks it finished and tries to send it to the counter. If the counter is full, Tick keeps
 * trying, and the waiting recipe blocks a new bake. Initialize must create the slots before a
 * load, and PostLoad refreshes the zone afterwards. Slots raise their own events, and this class
 * adds those for activation, destruction and delivery.
 */
using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Oven;

/// <summary>
/// The oven's slots. At most one recipe is baking or finished at a time; a finished recipe waits in its slot
/// until the counter has a free display, tried once a frame.
/// </summary>
internal sealed class OvenSystem : IOvenSystem
{
    public const int N_RECIPE_SLOTS = 4;

    private readonly IZonesSystem _zones;
    private readonly OvenEventsEmitter _events;
    private readonly IOvenProductCreationService _creation;
    private readonly IOvenCounterService _counter;
    private readonly IZonesBonusProvider _zoneBonuses;
    private readonly ILog _log;
    private readonly List<OvenRecipeSlot> _slots = [];

    public OvenSystem(
        IZonesSystem zones, OvenEventsEmitter events, IOvenProductCreationService creation, IOvenCounterService counter, IZonesBonusProvider zoneBonuses, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _creation = creation ?? throw new ArgumentNullException(nameof(creation));
        _counter = counter ?? throw new ArgumentNullException(nameof(counter));
        _zoneBonuses = zoneBonuses ?? throw new ArgumentNullException(nameof(zoneBonuses));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        // Done last, when the fields are set, because the emitter receives a reference to this
        // object and reads Oven through it.
        _events.ResolveDependencies(this);
    }

    public IReadOnlyList<OvenRecipeSlot> Slots => _slots;

    /// <summary>
    /// Takes the first slot that is PRODUCING or FINISHED; null means a new bake may start.
    /// </summary>
    public IOvenRecipeModel? ActiveRecipe
    {
        get
        {
            for (var i = 0; i < _slots.Count; i++)
            {
                if (_slots[i].HasActiveRecipe)
                {
                    return _slots[i].Recipe;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// Searched again on each read, and null while no oven zone is found, which is why callers use
    /// a null check.
    /// </summary>
    public OvenZoneController? Oven => _zones.FindFirst<OvenZoneController>(static _ => true);

    /// <summary>
    /// Reading this changes state: empty slots are filled first, which is how they get their first
    /// recipes after Initialize. A slot whose draw fails stays empty and is tried again at the next
    /// read. The result is a new list without the active recipe.
    /// </summary>
    public IEnumerable<IOvenRecipeModel> AvailableRecipes
    {
        get
        {
            foreach (var slot in _slots)
            {
                if (!slot.HasRecipe)
                {
                    slot.Reset();
                }
            }

            var idle = new List<IOvenRecipeModel>(_slots.Count);
            foreach (var slot in _slots)
            {
                if (slot.Recipe is { State: eOvenRecipeState.IDLE } recipe)
                {
                    idle.Add(recipe);
                }
            }

            return idle;
        }
    }

    public void Initialize()
    {
        // Clearing first keeps a second call from ending with eight slots; the recipes held until
        // then are lost.
        _slots.Clear();
        for (var i = 0; i < N_RECIPE_SLOTS; i++)
        {
            _slots.Add(new OvenRecipeSlot(i, _creation, _events, _log));
        }
    }

    public void Dispose() => _slots.Clear();

    /// <summary>
    /// Does not advance the bake, so deltaTime goes unused; it only retries a delivery that found
    /// the counter full.
    /// </summary>
    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].Recipe is { State: eOvenRecipeState.FINISHED })
            {
                TrySendToCounter(_slots[i]);
                // Stops after one attempt whether or not it succeeded, since only one slot can be
                // finished at a time.
                return;
            }
        }
    }

    public IOvenRecipeModel? GetRecipe(string dynamicId)
    {
        if (TryGetRecipe(dynamicId, out var recipe))
        {
            return recipe;
        }

        _log.Error(OvenLog.TAG, OvenLog.TAG + " could not find slot with recipe dynamic id = " + dynamicId);
        return null;
    }

    public bool TryGetRecipe(string dynamicId, [NotNullWhen(true)] out IOvenRecipeModel? recipe)
    {
        recipe = FindSlot(dynamicId)?.Recipe;
        return recipe is not null;
    }

    public void SetRecipeToProduce(string dynamicId)
    {
        // A finished recipe still waiting for the counter also stops the request here.
        if (ActiveRecipe != null)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " could not assign a new product because one is currently being produced");
            return;
        }

        if (FindSlot(dynamicId) is not { Recipe: { } recipe } slot)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " could not find specified product");
            return;
        }

        if (recipe.State != eOvenRecipeState.IDLE)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " recipe should be in state IDLE, found " + recipe.State);
            return;
        }

        // Starting the slot comes first so that ActiveRecipe already returns this recipe when the
        // zone is told.
        slot.StartProducing();
        Oven?.OnRecipeSet();
        _events.OnSlotRecipeActivated(slot);
    }

    public void FinishCurrentRecipe()
    {
        var active = ActiveRecipe;
        OvenRecipeSlot? slot = null;
        for (var i = 0; i < _slots.Count && active != null; i++)
        {
            // Compared by reference, as the slot holding this very object is wanted. With no
            // active recipe the loop does not run and the error below is logged.
            if (ReferenceEquals(_slots[i].Recipe, active))
            {
                slot = _slots[i];
                break;
            }
        }

        if (slot == null)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " tried to mark as completed the current recipe but none was set");
            return;
        }

        // Rolled before FinishProducing, so a destroyed recipe brings no notification, quest count
        // or delivery. Without an oven zone nothing is destroyed.
        if (Oven is { } oven && _zoneBonuses.IsDestroyedProductChance(oven.Model.id))
        {
            slot.Reset();
            _events.OnSlotRecipeDestroyed(slot);
            return;
        }

        slot.FinishProducing();
        // The result can be ignored: with a full counter the recipe stays FINISHED and Tick tries
        // again.
        TrySendToCounter(slot);
    }

    /// <summary>
    /// Returns false, without logging, for a slot that is not finished or a full counter, so it can
    /// be called once a frame.
    /// </summary>
    public bool TrySendToCounter(OvenRecipeSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.Recipe is not { State: eOvenRecipeState.FINISHED } recipe || _counter.IsCounterFull())
        {
            return false;
        }

        _counter.SendToCounter(recipe);
        // The local variable keeps the sent recipe while the slot draws its next one. Resetting
        // before the refresh and the event means the zone no longer finds the sent recipe active,
        // and the save that the event asks for does not see it in the slot, where it could be
        // delivered again after a load.
        slot.Reset();
        Oven?.RefreshZoneLogic();
        _events.OnRecipeSentToCounter(slot, recipe);
        return true;
    }

    /// <summary>
    /// The position in the list is the slot index, and an empty slot still adds a record, so the
    /// order must stay as it is.
    /// </summary>
    public List<OvenSlotSaveModel> GenerateSaveModel()
    {
        var records = new List<OvenSlotSaveModel>(_slots.Count);
        foreach (var slot in _slots)
        {
            records.Add(slot.GenerateSaveModel());
        }

        return records;
    }

    public void LoadSaveModel(IReadOnlyList<OvenSlotSaveModel?>? saveModel)
    {
        if (saveModel == null)
        {
            return;
        }

        // Stops at the shorter of the two: of six records the first four are read, and with two
        // records slots 2 and 3 stay as they were.
        for (var i = 0; i < _slots.Count && i < saveModel.Count; i++)
        {
            _slots[i].LoadSaveModel(saveModel[i]);
        }

        // A save edited by hand could mark two recipes as under way; only the first keeps that state.
        var seenActive = false;
        foreach (var slot in _slots)
        {
            if (slot.HasActiveRecipe)
            {
                if (seenActive)
                {
                    _log.Error(OvenLog.TAG, OvenLog.TAG + " a second active recipe in the save, slot #" + slot.Index + " drawn again");
                    // With slot 0 saved as PRODUCING and slot 2 as FINISHED, slot 0 keeps its
                    // recipe and slot 2 gets a new draw, which starts IDLE.
                    slot.Reset();
                }

                seenActive = true;
            }
        }
    }

    /// <summary>
    /// The zones may have shown their state before the slots came back: the oven's widget is told of the restored
    /// bake now rather than at its next change.
    /// </summary>
    public void PostLoad() => Oven?.RefreshZoneLogic();

    /// <summary>
    /// Ids match by exact ordinal comparison. Resetting a slot gives it a recipe with another id,
    /// so an id kept from before finds nothing; a null id matches nothing either.
    /// </summary>
    private OvenRecipeSlot? FindSlot(string dynamicId)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].Recipe is { } recipe && string.Equals(recipe.Id, dynamicId, StringComparison.Ordinal))
            {
                return _slots[i];
            }
        }

        return null;
    }
}
