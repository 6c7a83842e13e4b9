using System.Collections;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>Stands at an idle spot of the waiter's zone, a different one each time when it can; leaves as soon as there is work.</summary>
internal sealed class WaiterIdleState : WaiterBaseState
{
    public const float NoSlotWaitSeconds = 2f;

    // A wait holds no state of its own, so one instance serves every routine and no search allocates.
    private static readonly WaitForSeconds NoSlotWait = new(NoSlotWaitSeconds);

    private CafeSlotController? _nextIdleSlot;

    // The rounds this state starts at its entries, kept between entries. A round ends by finishing the state, and the
    // hand-over to available and back enters this state again within that call, while the ending round's routine
    // still holds it: that entry takes the other round.
    private IdleRound? _round;
    private IdleRound? _otherRound;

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

        var round = FreeRound();
        round.Routine = StartRoutine(round.Start(waiter), round.Routine);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Waiter is { PendingTransfers.Count: > 0 })
        {
            Finish();
        }
    }

    protected override void OnExit() => Waiter?.Slot?.FreeCurrentSlot();

    private IdleRound FreeRound()
    {
        if (_round is { IsInUse: false })
        {
            return _round;
        }

        if (_otherRound is { IsInUse: false })
        {
            return _otherRound;
        }

        var round = new IdleRound(this);
        if (_round == null)
        {
            _round = round;
        }
        else
        {
            _otherRound ??= round;
        }

        return round;
    }

    /// <summary>
    /// One idle round: a frame passes (so that idle and available can never hand over to each other for ever within
    /// one frame), then the waiter walks to a free idle slot and the state finishes; with no slot free it waits and
    /// finishes. A compiler-made iterator was an object at every round of every waiter. It is in use from its start
    /// until the routine running it disposes it, at its end or when the routine is stopped, and only then started
    /// again; it writes none of its fields once it has finished the state, since that may start the other round.
    /// </summary>
    private sealed class IdleRound(WaiterIdleState state) : IEnumerator, IDisposable
    {
        private WaiterController? _waiter;
        private Step _step = Step.Done;
        private object? _current;

        public bool IsInUse { get; private set; }

        /// <summary>The routine that ran this round last; the state hands it to nobody, so the round's next start may run in it again.</summary>
        public Routine? Routine { get; set; }

        public object? Current => _current;

        public IdleRound Start(WaiterController waiter)
        {
            _waiter = waiter;
            _step = Step.FramePassed;
            _current = null;
            IsInUse = true;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step)
            {
                case Step.FramePassed:
                    _step = Step.SlotSought;
                    _current = null;
                    return true;
                case Step.SlotSought:
                    return SeekSlot();
                case Step.Waited:
                case Step.Walked:
                    var walked = _step == Step.Walked;
                    var waiter = _waiter!;
                    _step = Step.Done;
                    _current = null;
                    if (walked)
                    {
                        waiter.Slot?.FreeCurrentSlot();
                    }

                    state.Finish();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException("An idle round starts again through Start.");

        public void Dispose()
        {
            _step = Step.Done;
            _current = null;
            _waiter = null;
            IsInUse = false;
        }

        private bool SeekSlot()
        {
            var waiter = _waiter!;
            var zoneId = waiter.AssociatedZoneId ?? string.Empty;
            var slotUseCases = state.slots ?? throw new InvalidOperationException(state + ": slots was not injected");
            state._nextIdleSlot = slotUseCases.FindFreeSlotOfTypeSafe(zoneId, eSlotType.IDLE, state._nextIdleSlot);
            if (state._nextIdleSlot == null)
            {
                state.log?.Warning(Staff.StaffLog.Tag, "No IDLE slots found in zone " + zoneId);
                _step = Step.Waited;
                _current = NoSlotWait;
                return true;
            }

            waiter.Slot?.LockSlot(state._nextIdleSlot);
            _step = Step.Walked;
            _current = state.WalkToSlotAndAnimate(state.Movement, waiter, state._nextIdleSlot);
            return true;
        }

        private enum Step
        {
            FramePassed,
            SlotSought,
            Waited,
            Walked,
            Done,
        }
    }
}
