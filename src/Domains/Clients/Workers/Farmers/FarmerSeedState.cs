/*
 * Starts the seeding of the farmer's plot. Entry picks a random PROCESS slot, then a routine walks
 * there, plays the slot's animation and calls StartSeeding. No event follows, so the farmer stays
 * in this state until an IDLE event comes from elsewhere, for example through
 * FarmerController.SetIdle.
 */
using Cafe.Engine.Logging;
using System.Collections;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>Walks to a seeding spot of its plot and seeds there until the plot sends it back to idle.</summary>
internal sealed class FarmerSeedState : FarmerFsmBaseState
{
    private PlotZoneController? _plot;
    private CafeSlotController? _slot;

    protected override void OnEnter()
    {
        _plot = FarmerPlot;
        var kind = (int)eSlotType.PROCESS;
        // A slot that is not a CafeSlotController becomes null here and ends like a missing one,
        // with a log entry and IDLE.
        _slot = _plot?.Slots.GetRandomSlotOfType(kind) as CafeSlotController;
        if (_plot == null || _slot == null || Farmer == null)
        {
            log?.Error(WorkerLog.Tag, string.Format(System.Globalization.CultureInfo.InvariantCulture, NoSlotLog, eSlotType.PROCESS));
            SendEvent(IDLE);
            return;
        }

        StartRoutine(Process(Farmer, _plot, _slot));
    }

    protected override void OnExit()
    {
        base.OnExit();
        _plot = null;
        _slot = null;
    }

    private IEnumerator Process(FarmerController farmer, PlotZoneController plot, CafeSlotController slot)
    {
        yield return Need(movement, nameof(movement)).MoveToSlot(farmer, slot, teleportOnArrival: true).Execute();
        yield return Need(animation, nameof(animation)).PlaySlotAnimation(farmer, slot).Execute();
        plot.StartSeeding();
    }
}
