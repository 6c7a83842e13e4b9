/*
 * Ends the farmer's last job and looks for the next. Entry clears the plot and the hands and
 * searches once; if that finds nothing, one routine strolls between idle slots while another
 * repeats the search. A found job sets PlotId, and for a harvest CurrentDelivery too, before its
 * event is sent, because the next state reads them on entry.
 */
using System.Collections;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>Wanders between the garden's idle spots and looks every half second for a plot to seed or collect.</summary>
internal sealed class FarmerIdleState : FarmerFsmBaseState
{
    public const float SearchInterval = 0.5f;
    public const float NoSlotRetry = 2f;

    // Waits hold no state of their own, so one instance of each serves every routine.
    private static readonly WaitForSeconds SearchWait = new(SearchInterval);
    private static readonly WaitForSeconds NoSlotWait = new(NoSlotRetry);
    public const string NoIdleSlotLog = "Could not find any free slot of type = IDLE. Retrying in 2 seconds";

    private SlotController? _lastSlot;

    protected override void OnEnter()
    {
        if (Farmer is not { } farmer)
        {
            return;
        }

        farmer.PlotId = null;
        // This must come before the search: a collect job is refused while the hands hold
        // anything.
        farmer.Storage?.Clear();
        if (TrySearchForJob())
        {
            return;
        }

        StartRoutine(Idle());
        StartRoutine(SearchForJob());
    }

    protected override void OnExit()
    {
        base.OnExit();
        _lastSlot = null;
    }

    /// <summary>
    /// True means an event has been sent and the caller must stop searching. Plots are tried in
    /// zone order, and a plot whose job is refused does not end the search.
    /// </summary>
    public bool TrySearchForJob()
    {
        var zoneList = Need(zones, nameof(zones)).Zones;
        for (var i = 0; i < zoneList.Count; i++)
        {
            if (zoneList[i] is not PlotZoneController { IsBuilt: true, PlotModel: { } model } plot)
            {
                continue;
            }

            if ((model.CropState == eCropState.SEEDING && TryAssignSeedJob(plot))
                || (model.CropState == eCropState.HARVESTABLE && TryAssignCollectJob(plot)))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryAssignSeedJob(PlotZoneController plot)
    {
        // A plot that already has a farmer is passed over for seeding. Collecting has no such
        // check; it depends on the amount that can still be moved.
        if (Need(assignments, nameof(assignments)).HasAnyFarmerAssigned(plot.Model.id))
        {
            return false;
        }

        Farmer!.PlotId = plot.Model.id;
        SendEvent(SEED);
        return true;
    }

    private bool TryAssignCollectJob(PlotZoneController plot)
    {
        var farmer = Farmer!;
        var crop = plot.PlotModel!.CropType;
        if (farmer.Storage is not { } hands || !hands.RawData.IsEmpty || plot.Storage is not { } harvest)
        {
            return false;
        }

        if (Need(containers, nameof(containers)).FindContainer(eStorageContainerType.Warehouse, crop) is not { } shelf)
        {
            return false;
        }

        var useCases = Need(transfers, nameof(transfers));
        // The amount covers the whole route from plot through hands to shelf, so no walk starts
        // when the result is zero.
        var amount = useCases.GetMaxTransferAmount(harvest, hands, shelf, crop);
        if (amount <= 0)
        {
            return false;
        }

        // Reserved before the walk, since the collect state only picks up a transfer that already
        // exists.
        farmer.CurrentDelivery = useCases.ReserveTransfer(harvest, hands, shelf, crop, amount);
        farmer.PlotId = plot.Model.id;
        SendEvent(COLLECT);
        return true;
    }

    private IEnumerator SearchForJob()
    {
        while (true)
        {
            // The wait comes first because OnEnter has just searched.
            yield return SearchWait;
            if (TrySearchForJob())
            {
                yield break;
            }
        }
    }

    private IEnumerator Idle()
    {
        var farmer = Farmer!;
        while (true)
        {
            var zoneId = farmer.AssociatedZoneId ?? string.Empty;
            _lastSlot = Need(slots, nameof(slots)).FindFreeSlotOfType(zoneId, eSlotType.IDLE, _lastSlot);
            while (_lastSlot == null)
            {
                log?.Error(WorkerLog.Tag, NoIdleSlotLog);
                yield return NoSlotWait;
                // The retry names no previous slot, so the last spot is no longer ruled out for
                // being the last.
                _lastSlot = Need(slots, nameof(slots)).FindFreeSlotOfType(zoneId, eSlotType.IDLE, null);
            }

            farmer.Slot?.LockSlot(_lastSlot);
            yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), farmer, _lastSlot);
        }
    }
}
