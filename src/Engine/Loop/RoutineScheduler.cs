using System.Collections;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Loop;

/// <summary>
/// Steps routines once a frame in the routines phase, and those waiting for the end of the frame
/// after drawing. A routine resumes at the earliest in the frame after the one it yielded in,
/// except for a nested enumerator, which runs at once, and a finished task or routine.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = new();

    // Every state a person enters starts a routine: the stacks of ended routines serve the next ones.
    private readonly Stack<List<IEnumerator>> _freeStacks = new();
    private readonly List<IEnumerator> _released = new(0);
    private readonly IFrameClock _clock;
    private readonly ILog _log;
    private readonly SynchronizationContext? _context;
    private int _passes;
    private bool _hasFinished;

    /// <param name="context">
    /// The loop's context: routine steps run under it even when a routine is started between
    /// frames, so that what they await resumes inside a frame.
    /// </param>
    public RoutineScheduler(IFrameClock clock, ILog log, SynchronizationContext? context = null)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(log);
        _clock = clock;
        _log = log;
        _context = context;
    }

    /// <summary>Routines that have not ended, of every owner.</summary>
    public int RunningCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _routines.Count; i++)
            {
                if (!_routines[i].IsDone)
                {
                    count++;
                }
            }

            return count;
        }
    }

    internal Routine Start(RoutineOwner owner, IEnumerator body, Routine? ended = null)
    {
        var stack = _freeStacks.Count > 0 ? _freeStacks.Pop() : new List<IEnumerator>(2);
        Routine routine;
        if (ended != null && CanRestart(owner, ended))
        {
            ended.Restart(body, stack);
            routine = ended;
        }
        else
        {
            routine = new Routine(owner, body, stack);
        }

        owner.Track(routine);
        Advance(routine);
        if (!routine.IsDone)
        {
            _routines.Add(routine);
            routine.IsListed = true;
        }

        return routine;
    }

    /// <summary>
    /// Whether <paramref name="ended"/> may run again as a new routine of <paramref name="owner"/>: it ended, no step of
    /// it is under way, its stack was let go and no pass lists it any more.
    /// </summary>
    private bool CanRestart(RoutineOwner owner, Routine ended) =>
        ReferenceEquals(ended.Owner, owner) && ended.IsDone && !ended.IsExecuting && !ended.IsListed && ReferenceEquals(ended.Stack, _released);

    internal void Stop(Routine routine)
    {
        if (routine.IsDone)
        {
            return;
        }

        routine.IsDone = true;
        routine.Owner.Untrack(routine);
        _hasFinished = true;

        // An enumerator cannot be disposed from inside its own MoveNext; Advance disposes it after.
        if (!routine.IsExecuting)
        {
            DisposeStack(routine);
        }
    }

    /// <summary>Resumes the routines whose wait is over, in the order they were started.</summary>
    public void RunFramePass()
    {
        _passes++;
        try
        {
            var frame = _clock.FrameCount;
            var count = _routines.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = _routines[i];
                if (!routine.IsDone && routine.Wait != RoutineWait.EndOfFrame && IsReady(routine, frame))
                {
                    Advance(routine);
                }
            }
        }
        finally
        {
            _passes--;
        }

        Compact();
    }

    /// <summary>Resumes the routines that wait for the end of the frame.</summary>
    public void RunEndOfFramePass()
    {
        _passes++;
        try
        {
            var frame = _clock.FrameCount;
            var count = _routines.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = _routines[i];
                if (!routine.IsDone && routine.Wait == RoutineWait.EndOfFrame && routine.WaitFrame <= frame)
                {
                    Advance(routine);
                }
            }
        }
        finally
        {
            _passes--;
        }

        Compact();
    }

    private bool IsReady(Routine routine, long frame)
    {
        if (routine.WaitFrame >= frame)
        {
            return false;
        }

        switch (routine.Wait)
        {
            case RoutineWait.NextFrame:
                return true;
            case RoutineWait.ScaledTime:
                return _clock.Time >= routine.WaitUntilTime;
            case RoutineWait.UnscaledTime:
                return _clock.UnscaledTime >= routine.WaitUntilTime;
            case RoutineWait.Routine:
                return ((Routine)routine.WaitTarget!).IsDone;
            case RoutineWait.Task:
                return ((Task)routine.WaitTarget!).IsCompleted;
            case RoutineWait.Custom:
                try
                {
                    return !((ICustomWait)routine.WaitTarget!).KeepWaiting;
                }
                catch (Exception exception)
                {
                    Fail(routine, exception);
                    return false;
                }

            default:
                return false;
        }
    }

    private void Advance(Routine routine)
    {
        var previous = SynchronizationContext.Current;
        if (_context == null || ReferenceEquals(previous, _context))
        {
            Step(routine);
            return;
        }

        SynchronizationContext.SetSynchronizationContext(_context);
        try
        {
            Step(routine);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void Step(Routine routine)
    {
        routine.WaitTarget = null;
        while (!routine.IsDone)
        {
            var top = routine.Stack[^1];
            bool moved;
            routine.IsExecuting = true;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                routine.IsExecuting = false;
                Fail(routine, exception);
                return;
            }
            finally
            {
                routine.IsExecuting = false;
            }

            if (routine.IsDone)
            {
                // Stopped from inside its own step (its owner was disabled or destroyed).
                DisposeStack(routine);
                return;
            }

            if (!moved)
            {
                routine.Stack.RemoveAt(routine.Stack.Count - 1);
                DisposeOne(routine, top);
                if (routine.Stack.Count == 0)
                {
                    Finish(routine);
                    return;
                }

                continue;
            }

            if (Suspend(routine, top.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the routine waits for; false when it goes on at once.</summary>
    private bool Suspend(Routine routine, object? yielded)
    {
        routine.WaitFrame = _clock.FrameCount;
        switch (yielded)
        {
            case null:
                routine.Wait = RoutineWait.NextFrame;
                return true;
            case WaitForSeconds seconds:
                routine.Wait = RoutineWait.ScaledTime;
                routine.WaitUntilTime = _clock.Time + seconds.Seconds;
                return true;
            case WaitForUnscaledSeconds seconds:
                routine.Wait = RoutineWait.UnscaledTime;
                routine.WaitUntilTime = _clock.UnscaledTime + seconds.Seconds;
                return true;
            case WaitForEndOfFrame:
                routine.Wait = RoutineWait.EndOfFrame;
                return true;
            case IEnumerator nested:
                routine.Stack.Add(nested);
                return false;
            case Routine other:
                if (other.IsDone)
                {
                    return false;
                }

                routine.Wait = RoutineWait.Routine;
                routine.WaitTarget = other;
                return true;
            case Task task:
                if (task.IsCompleted)
                {
                    return false;
                }

                routine.Wait = RoutineWait.Task;
                routine.WaitTarget = task;
                return true;
            case ICustomWait custom:
                routine.Wait = RoutineWait.Custom;
                routine.WaitTarget = custom;
                return true;
            default:
                // Any other value is a plain "next frame", as routines commonly yield numbers.
                routine.Wait = RoutineWait.NextFrame;
                return true;
        }
    }

    private void Fail(Routine routine, Exception exception)
    {
        _log.Error(EngineLog.Tag, $"A routine of '{routine.Owner.Name}' failed and was stopped", exception);
        Stop(routine);
    }

    private void Finish(Routine routine)
    {
        routine.IsDone = true;
        routine.Owner.Untrack(routine);
        _hasFinished = true;
        ReleaseStack(routine);
    }

    private void DisposeStack(Routine routine)
    {
        for (var i = routine.Stack.Count - 1; i >= 0; i--)
        {
            DisposeOne(routine, routine.Stack[i]);
        }

        ReleaseStack(routine);
    }

    /// <summary>An ended routine's stack, empty now, goes to the next routine; the ended one is never stepped again.</summary>
    private void ReleaseStack(Routine routine)
    {
        var stack = routine.Stack;
        if (ReferenceEquals(stack, _released))
        {
            return;
        }

        stack.Clear();
        routine.Stack = _released;
        _freeStacks.Push(stack);
    }

    private void DisposeOne(Routine routine, IEnumerator enumerator)
    {
        if (enumerator is not IDisposable disposable)
        {
            return;
        }

        try
        {
            disposable.Dispose();
        }
        catch (Exception exception)
        {
            _log.Error(EngineLog.Tag, $"A routine of '{routine.Owner.Name}' failed while it was stopped", exception);
        }
    }

    private void Compact()
    {
        if (_passes == 0 && _hasFinished)
        {
            var write = 0;
            for (var read = 0; read < _routines.Count; read++)
            {
                var routine = _routines[read];
                if (routine.IsDone)
                {
                    routine.IsListed = false;
                }
                else
                {
                    _routines[write++] = routine;
                }
            }

            _routines.RemoveRange(write, _routines.Count - write);
            _hasFinished = false;
        }
    }
}
