using System.Collections;

namespace Cafe.Engine.Loop;

/// <summary>
/// Owns routines so that they can be stopped together: a component owns one, and code that lives
/// outside the scene (a state of a state machine, a service) makes its own.
/// </summary>
public class RoutineOwner
{
    private readonly List<Routine> _routines = new();
    private readonly string _name;

    public RoutineOwner(RoutineScheduler scheduler, string name)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(name);
        Scheduler = scheduler;
        _name = name;
    }

    public RoutineScheduler Scheduler { get; }

    /// <summary>The name a failing routine is logged with.</summary>
    public virtual string Name => _name;

    /// <summary>Routines started by this owner that have not ended.</summary>
    public int RunningCount => _routines.Count;

    /// <summary>Starts a routine and runs it at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => StartRoutine(routine, ended: null);

    /// <summary>
    /// As <see cref="StartRoutine(IEnumerator)"/>, running <paramref name="routine"/> in <paramref name="ended"/> again
    /// when that routine of this owner has ended and the scheduler has let go of it (a new routine otherwise), so that
    /// what starts a routine all day makes one handle, not one a start. Only for a handle its caller alone holds:
    /// anyone else holding it would see it run again.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine, Routine? ended)
    {
        ArgumentNullException.ThrowIfNull(routine);
        EnsureCanStart();
        return Scheduler.Start(this, routine, ended);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && ReferenceEquals(routine.Owner, this))
        {
            Scheduler.Stop(routine);
        }
    }

    public void StopAllRoutines()
    {
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (i < _routines.Count)
            {
                Scheduler.Stop(_routines[i]);
            }
        }
    }

    /// <summary>Lets an owner refuse new routines, e.g. while its object is inactive.</summary>
    protected virtual void EnsureCanStart()
    {
    }

    internal void Track(Routine routine) => _routines.Add(routine);

    internal void Untrack(Routine routine) => _routines.Remove(routine);
}
