/*
 * Runs the hiring draft over one slot list, which is null until Initialize builds it and again
 * after Dispose. Refresh tops the list up to the provider's total, and Tick passes time to the
 * slots while the tick service allows it. Lookups, prices and removals read the slots' current
 * state by candidate id, while saving and loading pair records with slots by position. Initialize
 * must therefore come before Tick or LoadSaveModel, which otherwise find no slots to work on.
 */
using System.Globalization;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Draft;

/// <summary>
/// The draft's slots in order, their ticking and their save, and the price of a candidate. Slots are only ever
/// added (when a bonus raises their number), never removed.
/// </summary>
internal sealed class EmployeeDraftSystem(
    IEmployeeDraftDataProvider data,
    IEmployeeDraftShoultTickService shouldTick,
    IEmployeesSystem employees,
    Func<EmployeeDraftSlot> slotFactory,
    ILog log) : IEmployeeDraftSystem
{
    /// <summary>
    /// Null means the draft is not running, which Refresh, Tick and Dispose take as a reason to do
    /// nothing; an empty list means it runs with no slots.
    /// </summary>
    private List<EmployeeDraftSlot>? _slots;

    public int SlotCount => _slots?.Count ?? 0;

    public int EmptySlotCount
    {
        get
        {
            var count = 0;
            foreach (var slot in Slots)
            {
                // Counts slots whose candidate has timed out; a slot in state EMPTY does not add
                // to the number.
                if (slot.State == eEmployeeDraftSlotState.TIMEOUT)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>
    /// Builds a new list on each read, so a caller can remove candidates while looping over the
    /// result.
    /// </summary>
    public IReadOnlyList<EmployeeController> Candidates
    {
        get
        {
            var candidates = new List<EmployeeController>();
            foreach (var slot in Slots)
            {
                if (slot.State == eEmployeeDraftSlotState.WITH_CANDIDATE && slot.Employee is { } candidate)
                {
                    candidates.Add(candidate);
                }
            }

            return candidates;
        }
    }

    /// <summary>The slots in order, for the screens and the tests; empty before <see cref="Initialize"/>.</summary>
    public IReadOnlyList<EmployeeDraftSlot> Slots => (IReadOnlyList<EmployeeDraftSlot>?)_slots ?? [];

    /// <summary>
    /// Searches Candidates, so an employee whose slot has left WITH_CANDIDATE is not found; a miss
    /// is logged and gives null.
    /// </summary>
    public EmployeeController? Find(int candidateId)
    {
        foreach (var candidate in Candidates)
        {
            if (candidate.Id == candidateId)
            {
                return candidate;
            }
        }

        log.Error(EmployeeDraftLog.Tag, string.Format(CultureInfo.InvariantCulture, "could not find a candidate with id = {0}", candidateId));
        return null;
    }

    /// <summary>
    /// base × (1 + growth)^(hired - 1) × the rarity's factor, in single precision, prettified. The exponent is one less
    /// than the staff's size, so the very first hire costs the base divided by (1 + growth).
    /// </summary>
    public double GetHireCost(int candidateId)
    {
        var candidate = Find(candidateId);
        if (candidate is null)
        {
            return 0d;
        }

        var hired = employees.Employees.Count;
        var rarity = candidate.EmployeeModel?.Rarity.ToString() ?? "UNKNOWN";
        // With base 100, growth 0.5, three hired and a rarity factor of 2, this is 100 × 1.5² × 2
        // = 450 before prettifying. With one hired the exponent is 0 and growth plays no part.
        var cost = data.GetBaseCost() * MathF.Pow(1f + data.GetCostGrowthFactor(), hired - 1) * data.GetRarityCostMultiplier(rarity);
        return PrettyNumberMath.Prettify(cost);
    }

    public void Initialize()
    {
        // The list has to exist first, because Refresh returns at once while it is null.
        _slots = [];
        Refresh();
    }

    public void Refresh()
    {
        if (_slots is null)
        {
            return;
        }

        var total = data.GetTotalSlots();
        // Compares with the current total, so a repeated call adds nothing: 3 slots and a total of
        // 5 add two, while a total of 2 leaves all 3.
        while (_slots.Count < total)
        {
            _slots.Add(slotFactory());
        }
    }

    public void Tick(float deltaTime)
    {
        if (_slots is null || !shouldTick.ShouldTick())
        {
            return;
        }

        // The index loop reads Count again at each step, so it tolerates a slot being added during
        // a tick, where a foreach over the list would throw.
        for (var i = 0; i < _slots.Count; i++)
        {
            _slots[i].Tick(deltaTime);
        }
    }

    public void Dispose()
    {
        if (_slots is null)
        {
            return;
        }

        // Each slot is dropped before the list lets go of it. The null set afterwards makes a
        // second Dispose do nothing.
        foreach (var slot in _slots)
        {
            slot.Drop();
        }

        _slots.Clear();
        _slots = null;
    }

    public void RemoveCandidate(int candidateId)
    {
        foreach (var slot in Slots)
        {
            if (slot.State == eEmployeeDraftSlotState.WITH_CANDIDATE && slot.Employee?.Id == candidateId)
            {
                slot.RemoveCandidate();
                // Stops at the first match, so one call empties at most one slot.
                return;
            }
        }

        log.Error(EmployeeDraftLog.Tag, string.Format(CultureInfo.InvariantCulture, "could not find any slot with id = {0}", candidateId));
    }

    public void ReloadAllSlots()
    {
        // Slots that held nobody are filled as well; the others give up their employee first.
        foreach (var slot in Slots)
        {
            if (slot.HasEmployee)
            {
                slot.RemoveCandidate();
            }

            slot.FillSlot();
        }
    }

    /// <summary>
    /// Writes one record per slot, whatever its state, because a record's place in the list is the
    /// only link to its slot on load.
    /// </summary>
    public List<EmployeeDraftSlotSaveModel> GenerateSaveModel()
    {
        var records = new List<EmployeeDraftSlotSaveModel>(SlotCount);
        foreach (var slot in Slots)
        {
            records.Add(slot.GenerateSaveModel());
        }

        return records;
    }

    /// <summary>Surplus records are ignored and surplus slots keep their state.</summary>
    public void LoadSaveModel(IReadOnlyList<EmployeeDraftSlotSaveModel> saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        var slots = Slots;
        var count = Math.Min(slots.Count, saveModel.Count);
        for (var i = 0; i < count; i++)
        {
            // A null record leaves its slot as it is and still uses up its position, so later
            // records keep their own slots.
            if (saveModel[i] is { } record)
            {
                slots[i].LoadSaveModel(record);
            }
        }
    }
}
