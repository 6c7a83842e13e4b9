using System.Collections;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Engine.Loop;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Waits a number of seconds. The wait counts real time, not game time: a restart run while the game's
/// time is stopped (time scale 0) must still get to its end.
/// </summary>
public sealed class TaskWait : Task
{
    public float secondsToWait { get; set; }

    protected override void DoStart() => StartRoutine(Wait());

    private IEnumerator Wait()
    {
        yield return new WaitForUnscaledSeconds(secondsToWait);
        Complete();
    }
}
