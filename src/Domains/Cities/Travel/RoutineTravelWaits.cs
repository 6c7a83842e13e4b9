/*
 * Bridges frame routines to tasks: each public wait starts a routine on the shared owner and
 * returns a task that the routine completes as its last step.
 */
using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Domains.Cities.Travel;

/// <summary>Waits as frame routines of their own owner, so that they go on while the game scene is left and entered again.</summary>
internal sealed class RoutineTravelWaits(RoutineScheduler scheduler) : ITravelWaits
{
    private readonly RoutineOwner _owner = new(scheduler, "Travel");

    public Task Delay(int milliseconds)
    {
        var done = new TaskCompletionSource();
        // The float division keeps fractions of a second: 250 ms becomes 0.25 s, where integer
        // division would give 0.
        _owner.StartRoutine(Wait(new WaitForUnscaledSeconds(milliseconds / 1000f), done));
        return done.Task;
    }

    public Task WaitWhile(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var done = new TaskCompletionSource();
        _owner.StartRoutine(EndsOfFrames(condition, done));
        return done.Task;
    }

    private static IEnumerator Wait(object wait, TaskCompletionSource done)
    {
        yield return wait;
        done.TrySetResult();
    }

    private static IEnumerator EndsOfFrames(Func<bool> condition, TaskCompletionSource done)
    {
        // The condition is tested before the first yield, so one that is already false completes
        // without yielding a frame.
        while (condition())
        {
            yield return new WaitForEndOfFrame();
        }

        done.TrySetResult();
    }
}
