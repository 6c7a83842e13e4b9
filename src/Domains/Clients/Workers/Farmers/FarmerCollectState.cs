/*
 * Fetches the load that the idle state reserved. Entry caches the farmer's plot, then a routine
 * locks a free PICKUP slot there, walks to it and calls TryPickUp on the current delivery. Success
 * sends DELIVER with CurrentDelivery still set, because the deliver state reads it on entry.
 */
using Cafe.Engine.Logging;
using System.Collections;
using System.Globalization;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>Walks to a pick-up spot of its plot and takes the load it reserved there.</summary>
internal sealed class FarmerCollectState : FarmerFsmBaseState
{
    private PlotZoneController? _plot;

    protected override void OnEnter()
    {
        _plot = FarmerPlot;
        if (Farmer is { } farmer)
        {
            StartRoutine(Collect(farmer));
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        _plot = null;
    }

    private IEnumerator Collect(FarmerController farmer)
    {
        // A null plot (no PlotId, or an id that names no plot zone) takes the same path as a plot
        // without a free slot.
        var slot = _plot == null ? null : Need(slots, nameof(slots)).FindFreeSlotOfTypeSafe(_plot.Model.id, eSlotType.PICKUP, null);
        if (slot == null)
        {
            log?.Error(WorkerLog.Tag, string.Format(CultureInfo.InvariantCulture, NoSlotLog, eSlotType.PICKUP));
            SendEvent(IDLE);
            yield break;
        }

        farmer.Slot?.LockSlot(slot);
        yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), farmer, slot);
        if (farmer.CurrentDelivery is { } delivery && delivery.TryPickUp())
        {
            farmer.Slot?.FreeCurrentSlot();
            SendEvent(DELIVER);
        }
        else
        {
            // With the reference gone, IsFree depends only on the hands being empty.
            farmer.CurrentDelivery = null;
            SendEvent(IDLE);
        }
    }
}
