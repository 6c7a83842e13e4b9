using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Zones.Views;

/// <summary>The cafe's slot, typed by what a person does there.</summary>
public sealed class CafeSlotView : BaseSlotView
{
    public eSlotType _slotType { get; set; }

    public eSlotType SlotType => _slotType;

    public override int Type => (int)_slotType;
}
