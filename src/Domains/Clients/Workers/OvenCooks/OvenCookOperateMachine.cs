/*
 * Puts the cook at the oven and tells the oven so through HasOperator on its model. A routine
 * locks a free PROCESS slot, walks there, raises the flag and plays the slot's animation; leaving
 * the state frees the slot and lowers the flag. It sends no event itself.
 */
using Cafe.Domains.Production.Common;
using Cafe.Engine.Logging;
using System.Collections;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>Stands at the oven's work spot; the bake runs only while the cook is there.</summary>
internal sealed class OvenCookOperateMachine : OvenCookBaseState
{
    protected override void OnEnter()
    {
        if (Cook is { } cook && OvenZone is { } zone)
        {
            StartRoutine(Operate(cook, zone));
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        if (Cook is not { } cook)
        {
            return;
        }

        cook.Slot?.FreeCurrentSlot();
        // Also runs when the cook leaves before arriving, where the flag is simply set to false.
        if (cook.HasZone && OvenZone?.OvenZoneModel is { } model)
        {
            model.HasOperator = false;
        }
    }

    private IEnumerator Operate(Hauling.DeliveryManController cook, OvenZoneController zone)
    {
        var kind = (int)eSlotType.PROCESS;
        if (zone.Slots.GetRandomSlotOfType(kind, freeOnly: true) is not CafeSlotController slot)
        {
            log?.Error(WorkerLog.Tag, OvenLog.TAG + " no free slot of type = PROCESS in the oven");
            yield break;
        }

        cook.Slot?.LockSlot(slot);
        yield return Need(movement, nameof(movement)).MoveToSlot(cook, slot, teleportOnArrival: true).Execute();
        if (zone.OvenZoneModel is { } model)
        {
            // Raised only after the walk, so the oven has no operator while this cook is still on
            // its way.
            model.HasOperator = true;
        }

        yield return Need(animation, nameof(animation)).PlaySlotAnimation(cook, slot).Execute();
    }
}
