/*
 * Puts the cook at a free work spot of its converter and marks the converter as operated while the
 * cook is there. Entering starts one routine that locks the spot, walks to it, raises HasOperator
 * and plays the spot's animation; leaving frees the spot and lowers the flag.
 */
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Engine.Logging;
using System.Collections;
using System.Numerics;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>Stands at a work spot of the converter, which runs its batch only while the cook is there.</summary>
internal sealed class CookOperateMachineState : CookFsmBaseState
{
    /// <summary>
    /// Compared with a squared distance, so the cook counts as near within about 0.32 units.
    /// </summary>
    public const float NearEnoughSquared = 0.1f;

    protected override void OnEnter()
    {
        if (Cook is { } cook && ZoneConverter is { } converter)
        {
            StartRoutine(Operate(cook, converter));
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
        if (ZoneConverter is { } converter)
        {
            converter.ConverterZoneModel.HasOperator = false;
        }
    }

    private IEnumerator Operate(Hauling.DeliveryManController cook, IKitchenConverterZone converter)
    {
        var kind = (int)eSlotType.PROCESS;
        if (converter.Slots.GetRandomSlotOfType(kind, freeOnly: true) is not CafeSlotController { View: { } view } slot)
        {
            log?.Error(WorkerLog.Tag, "#KITCHEN# no free slot of type = PROCESS in zone with id = " + converter.Model.id);
            // Without a free spot the routine ends and this state sends no event itself.
            yield break;
        }

        // Locked before the walk, which takes time, so that the spot is held while the cook is on
        // its way.
        cook.Slot?.LockSlot(slot);
        if (Vector3.DistanceSquared(cook.CafeView?.Position ?? Vector3.Zero, view.Transform.Position) > NearEnoughSquared)
        {
            yield return Need(movement, nameof(movement)).MoveToSlot(cook, slot, teleportOnArrival: true).Execute();
        }

        // Raised only after arrival, since the converter must not run while the cook is still
        // walking.
        converter.ConverterZoneModel.HasOperator = true;
        yield return Need(animation, nameof(animation)).PlaySlotAnimation(cook, slot).Execute();
    }
}
