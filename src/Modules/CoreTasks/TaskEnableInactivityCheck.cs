using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Turns the inactivity check on, counting idle time from now.</summary>
public sealed class TaskEnableInactivityCheck : Task
{
    public RestartManager? restartManager { get; set; }

    protected override void DoStart()
    {
        if (restartManager != null)
        {
            restartManager.isInactivityCheckDisabled = false;
        }

        Complete();
    }
}
