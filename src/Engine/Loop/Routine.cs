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

    internal RoutineWait Wait { get; set; }

    internal long WaitFrame { get; set; }

    internal double WaitUntilTime { get; set; }

    internal object? WaitTarget { get; set; }
}
