using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Restarts the game through the restart manager.</summary>
public sealed class TaskRestart : Task
{
    public RestartManager? restartManager { get; set; }

    protected override void DoStart()
    {
        restartManager?.Restart();
        Complete();
    }
}
