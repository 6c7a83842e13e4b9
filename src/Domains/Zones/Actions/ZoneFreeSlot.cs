/*
 * Frees a slot found by zone id and slot index, then finishes whether or not there was one, so the
 * graph moves on.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Zones.Actions;

internal sealed class ZoneFreeSlot : ZoneStateActionBase
{
    public StateValue<string> zoneId = new(string.Empty);
    public StateValue<int> slotId = new(-1);

    protected override void OnEnter()
    {
        var slot = FindSlot(zoneId.Value, slotId.Value);
        if (slot != null)
        {
            slot.Free();
        }
        else
        {
            // Covers an unknown zone too, which FindSlot does not log.
            log?.Error(ZonesLog.TAG, "Unable to free slot " + SlotText(slotId.Value) + ". No slot found with that id in zone " + zoneId.Value);
        }

        Finish();
    }
}
