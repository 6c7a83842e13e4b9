/*
 * Switches the restart manager's inactivity check on, which also restarts its idle time; without a
 * manager it just completes.
 */
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

public sealed class TaskEnableInactivityCheck : Task
{
    public RestartManager? restartManager { get; set; }

    protected override void DoStart()
    {
        if (restartManager is not null)
        {
            restartManager.isInactivityCheckDisabled = false;
        }

        Complete();
    }
}
