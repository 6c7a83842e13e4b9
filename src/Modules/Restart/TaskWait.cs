using System.Collections;
using Cafe.Engine.Loop;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

/// <summary>
/// Waits a number of seconds, then completes. The wait runs in unscaled time: a restart set that
/// waits while the game is paused with a time scale of 0 must still finish.
/// </summary>
public sealed class TaskWait : Task
{
    public float secondsToWait { get; set; }

    protected override void DoStart() => StartRoutine(Waiting());

    private IEnumerator Waiting()
    {
        yield return new WaitForUnscaledSeconds(secondsToWait);
        Complete();
    }
}
