using System.Collections;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Engine.Loop;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Waits a number of seconds of game time, so that a slowed or sped-up game waits in step with its timers; the
/// restart that uses it sets the normal speed first.
/// </summary>
public sealed class TaskWait : Task
{
    public float secondsToWait { get; set; }

    protected override void DoStart() => StartRoutine(Wait());

    private IEnumerator Wait()
    {
        yield return new WaitForSeconds(secondsToWait);
        Complete();
    }
}
