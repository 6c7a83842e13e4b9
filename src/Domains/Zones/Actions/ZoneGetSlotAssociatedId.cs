/*
 * Reads the id of the person who holds a slot and sends the matching event. A free slot and a
 * missing slot both send onNoAssociatedIdFoundEvent, so the graph cannot tell them apart, and
 * storeAssociatedId stays unchanged.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneGetSlotAssociatedId : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);
    public StateValue<int> storeAssociatedId = new(-1);
    public string onAssociatedIdFoundEvent = string.Empty;
    public string onNoAssociatedIdFoundEvent = string.Empty;

    protected override void OnEnter()
    {
        var slot = FindSlot(zoneId.Value, slotId.Value);
        if (slot is { IsFree: false })
        {
            storeAssociatedId.Value = slot.PersonId;
            SendEvent(onAssociatedIdFoundEvent);
        }
        else
        {
            SendEvent(onNoAssociatedIdFoundEvent);
        }

        Finish();
    }
}
