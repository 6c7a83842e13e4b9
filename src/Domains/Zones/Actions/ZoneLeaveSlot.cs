using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

/// <summary>Marks the person as gone from the slot and stays unfinished: another event leaves the state.</summary>
internal sealed class ZoneLeaveSlot : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);

    protected override void OnEnter()
    {
        var slot = FindSlot(zoneId.Value, slotId.Value);
        if (slot != null)
        {
            slot.OnPersonLeavesSlot();
            return;
        }

        log?.Error(ZonesLog.TAG, "Unable to leave slot " + SlotText(slotId.Value) + ". No slot found with that id in zone " + zoneId.Value);
        Finish();
    }
}
