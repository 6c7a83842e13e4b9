/*
 * Answers how many seats a table offers and which are free, and keeps its slots in step with the
 * seats bonus. RefreshSeats gives the unlocked count to the view, which switches seat objects on
 * or off, then has it drop switched-off seats nobody holds, and refreshes the slots last so that
 * they follow the trimmed list. Enable and Disable both run it.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Production.Tables;

/// <summary>A table: its seats are the zone's free client slots, as many as its seats bonus switches on.</summary>
public class TableZoneController : CafeZoneController
{
    private readonly IZonesBonusProvider _bonuses;
    private readonly Predicate<SlotController> _isFreeSeat;
    private readonly Func<int, bool> _isFreeAt;

    public TableZoneController(CafeZoneModel model, CafeZoneControllerServices services, IZonesBonusProvider bonuses)
        : base(model, services)
    {
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _isFreeSeat = static slot => slot.IsFree && slot.Type == (int)eSlotType.CLIENT;
        // An index without a slot controller counts as free, so a seat that was never bound does
        // not stop the view from trimming.
        _isFreeAt = index => Slots.FindSlot(index) is not { } slot || slot.IsFree;
    }

    public TableZoneView? TableView => CafeView as TableZoneView;

    public List<SlotController> GetAvailableSlots() => Slots.FindSlots(_isFreeSeat);

    public bool HaveSeatsAvailable() => IsBuilt && IsUnlocked && Slots.HasSlot(_isFreeSeat);

    /// <summary>
    /// Gives 0 while the table is locked or not built, which makes RefreshSeats switch off all its
    /// seat objects.
    /// </summary>
    public int GetAmountOfUnlockedSeats() => IsUnlocked && IsBuilt ? _bonuses.GetAvailableSeatsBonus(Model.id) : 0;

    public int GetAmountOfTotalSeats() => GetAvailableSlots().Count;

    public float GetProduceMoneyBonus() => _bonuses.getProduceMoneyBonus(Model.id);

    public float GetSatisfactionBonus() => _bonuses.GetSatisfactionBonus(Model.id);

    public override void Enable()
    {
        base.Enable();
        RefreshSeats();
    }

    public override void Disable()
    {
        RefreshSeats();
        base.Disable();
    }

    public void RefreshSeats()
    {
        var view = TableView;
        if (view != null)
        {
            view.UpdateTableSeatSlots(GetAmountOfUnlockedSeats());
            view.DropHiddenFreeSeats(_isFreeAt);
        }

        Slots.RefreshSlots();
    }
}
