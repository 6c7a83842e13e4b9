/*
 * Calls the manager's Restart, then completes; without a manager it only completes.
 */
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

public sealed class TaskRestart : Task
{
    public RestartManager? restartManager { get; set; }

    protected override void DoStart()
    {
        restartManager?.Restart();
        Complete();
    }
}
