using System.Collections;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>Stands at an idle spot of the waiter's zone, a different one each time when it can; leaves as soon as there is work.</summary>
internal sealed class WaiterIdleState : WaiterBaseState
{
    public const float NoSlotWaitSeconds = 2f;

    // A wait holds no state of its own, so one instance serves every routine and no search allocates.
    private static readonly WaitForSeconds NoSlotWait = new(NoSlotWaitSeconds);

    private CafeSlotController? _nextIdleSlot;

    // Only this state's one routine walks it, and the state's routines stop when it exits, so the next round takes it up.
    private ICommand? _walk;

    public IZoneSlots? slots { get; set; }

    public ILog? log { get; set; }

    protected override void OnEnter()
    {
        var waiter = Waiter;
        if (waiter == null)
        {
            log?.Error(Staff.StaffLog.Tag, "the waiter is not assigned yet; " + this + " is aborted");
            return;
        }

        if (waiter.PendingTransfers.Count > 0)
        {
            Finish();
            return;
        }

        StartRoutine(GoIdle(waiter));
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Waiter is { PendingTransfers.Count: > 0 })
        {
            Finish();
        }
    }

    protected override void OnExit() => Waiter?.Slot?.FreeCurrentSlot();

    private IEnumerator GoIdle(WaiterController waiter)
    {
        // A frame always passes here, so that idle and available can never hand over to each other for ever within one frame.
        yield return null;
        var zoneId = waiter.AssociatedZoneId ?? string.Empty;
        var slotUseCases = slots ?? throw new InvalidOperationException(this + ": slots was not injected");
        _nextIdleSlot = slotUseCases.FindFreeSlotOfTypeSafe(zoneId, eSlotType.IDLE, _nextIdleSlot);
        if (_nextIdleSlot == null)
        {
            log?.Warning(Staff.StaffLog.Tag, "No IDLE slots found in zone " + zoneId);
            yield return NoSlotWait;
            Finish();
            yield break;
        }

        waiter.Slot?.LockSlot(_nextIdleSlot);
        _walk = Movement.MoveToSlotAndAnimate(waiter, _nextIdleSlot, teleportOnArrival: true, _walk);
        yield return _walk.Execute();
        waiter.Slot?.FreeCurrentSlot();
        Finish();
    }
}
