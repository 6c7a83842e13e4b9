using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Slots;

/// <summary>A place in a zone where one person stands or works, with who holds it and whether they have arrived.</summary>
public class SlotController
{
    public const int NO_SLOT_ID = -1;

    private const int MaxDependencyDepth = 64;

    public SlotController(ZoneController ownerZone, SlotModel model)
    {
        ArgumentNullException.ThrowIfNull(ownerZone);
        ArgumentNullException.ThrowIfNull(model);
        this.ownerZone = ownerZone;
        this.model = model;
    }

    public ZoneController ownerZone { get; }

    public SlotModel model { get; }

    public ISlotView? view { get; private set; }

    /// <summary>The last reading a transfer took of this slot; see <see cref="Transfers.SlotSnapshots"/>.</summary>
    internal Transfers.SlotInfo? KeptSnapshot { get; set; }

    public int Id => model.id;

    public bool IsFree => model.IsFree;

    public int PersonId => model.personId;

    public int Type => view?.Type ?? 0;

    public string ZoneType => ownerZone.Model.template.zoneType;

    public bool CanStartUsing => model.isPersonInSlot && HasDependenciesReady;

    /// <summary>
    /// True without a dependency; otherwise every slot down the chain of dependencies must be held by a person
    /// who has arrived. A chain that loops back on itself can never be ready, and is refused rather than followed forever.
    /// </summary>
    public bool HasDependenciesReady
    {
        get
        {
            var current = this;
            for (var depth = 0; depth <= MaxDependencyDepth; depth++)
            {
                var next = current.view?.SlotDependency;
                if (next == null)
                {
                    return true;
                }

                var slot = ownerZone.Slots?.FindSlot(next);
                if (slot == null || !slot.model.isPersonInSlot)
                {
                    return false;
                }

                current = slot;
            }

            return false;
        }
    }

    public void Associate(int personId)
    {
        model.personId = personId;
    }

    public void Free()
    {
        model.isPersonInSlot = false;
        model.personId = SlotModel.NO_PERSON_ID;
    }

    public void OnPersonReachesSlot() => model.isPersonInSlot = true;

    public void OnPersonLeavesSlot() => model.isPersonInSlot = false;

    public void BindView(ISlotView slotView) => view = slotView;

    public void UnbindView() => view = null;
}
