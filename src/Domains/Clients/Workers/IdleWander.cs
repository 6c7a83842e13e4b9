using Cafe.Domains.Clients.Workers.Primary;
using System.Collections;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Workers;

/// <summary>A worker's stroll between the idle spots of its zone, never twice in a row to the same spot.</summary>
internal sealed class IdleWander
{
    public const float NoSlotRetry = 2f;

    // A wait holds no state of its own, so one instance serves every routine and no search allocates.
    private static readonly WaitForSeconds NoSlotWait = new(NoSlotRetry);
    public const string NoIdleSlotLog = WorkerTraces.NoIdleSlotLog;

    public SlotController? LastSlot { get; private set; }

    public void Reset() => LastSlot = null;

    public IEnumerator Run(CafePeopleController worker, string zoneId, IZoneSlots slots, IPeopleMovementUseCases movement, ILog? log)
    {
        ArgumentNullException.ThrowIfNull(worker);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(movement);
        // Each walk ends before this routine asks for the next, and only this routine holds it.
        ICommand? walk = null;
        while (true)
        {
            LastSlot = slots.FindFreeSlotOfType(zoneId, eSlotType.IDLE, LastSlot);
            while (LastSlot == null)
            {
                log?.Error(WorkerLog.Tag, NoIdleSlotLog);
                yield return NoSlotWait;
                LastSlot = slots.FindFreeSlotOfType(zoneId, eSlotType.IDLE, null);
            }

            worker.Slot?.LockSlot(LastSlot);
            walk = movement.MoveToSlotAndAnimate(worker, LastSlot, teleportOnArrival: true, walk);
            yield return walk.Execute();
        }
    }
}
