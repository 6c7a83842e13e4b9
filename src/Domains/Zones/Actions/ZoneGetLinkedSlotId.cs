/*
 * Follows a slot to the one it depends on, through FindLinkedSlot, and stores that slot's id. A
 * missing slot, view or dependency leads to onNoLinkedSlotEvent, with storeLinkedSlotId left as it
 * was.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneGetLinkedSlotId : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);
    public StateValue<int> storeLinkedSlotId = new(-1);
    public string onLinkedSlotEvent = string.Empty;
    public string onNoLinkedSlotEvent = string.Empty;

    protected override void OnEnter()
    {
        var linked = FindLinkedSlot(zoneId.Value, slotId.Value);
        if (linked != null)
        {
            storeLinkedSlotId.Value = linked.Id;
            SendEvent(onLinkedSlotEvent);
        }
        else
        {
            SendEvent(onNoLinkedSlotEvent);
        }

        Finish();
    }
}
