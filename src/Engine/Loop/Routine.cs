using System.Collections;

namespace Cafe.Engine.Loop;

/// <summary>
/// A running routine: a stack of enumerators (the innermost runs) stepped by the frame loop.
/// The handle can be yielded by another routine to wait for this one to end.
/// </summary>
public sealed class Routine
{
    internal Routine(RoutineOwner owner, IEnumerator body, List<IEnumerator> stack)
    {
        Owner = owner;
        Stack = stack;
        Stack.Add(body);
    }

    /// <summary>Who started it: stopping the owner stops the routine.</summary>
    public RoutineOwner Owner { get; }

    /// <summary>True once the routine has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The enumerators being run, the innermost last; the scheduler's to hand to the next routine once this one ended.</summary>
    internal List<IEnumerator> Stack { get; set; }

    internal bool IsExecuting { get; set; }

    /// <summary>In the scheduler's list of routines to step, from its start until a pass after its end takes it off.</summary>
    internal bool IsListed { get; set; }

    internal RoutineWait Wait { get; set; }

    internal long WaitFrame { get; set; }

    internal double WaitUntilTime { get; set; }

    internal object? WaitTarget { get; set; }

    /// <summary>Back to a routine just made, running <paramref name="body"/>: only once it ended and nothing steps it any more.</summary>
    internal void Restart(IEnumerator body, List<IEnumerator> stack)
    {
        IsDone = false;
        Wait = RoutineWait.NextFrame;
        WaitFrame = 0;
        WaitUntilTime = 0;
        WaitTarget = null;
        Stack = stack;
        Stack.Add(body);
    }
}
