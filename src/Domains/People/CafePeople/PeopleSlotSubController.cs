using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.People.CafePeople;

/// <summary>The one slot a person holds, if any.</summary>
public sealed class PeopleSlotSubController
{
    private readonly CafePeopleController _controller;

    public PeopleSlotSubController(CafePeopleController controller)
    {
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    }

    public SlotController? CurrentLockedSlot { get; private set; }

    /// <summary>Frees the slot held and holds <paramref name="slot"/> for this person.</summary>
    public void LockSlot(SlotController slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        FreeCurrentSlot();
        CurrentLockedSlot = slot;
        slot.Associate(_controller.Id);
    }

    public void FreeCurrentSlot()
    {
        var slot = CurrentLockedSlot;
        if (slot == null)
        {
            return;
        }

        CurrentLockedSlot = null;
        slot.Free();
    }

    public void Dispose() => FreeCurrentSlot();
}
