using Cafe.Engine.Composition;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Turns the inactivity check on, counting idle time from now.</summary>
public sealed class TaskEnableInactivityCheck : Task
{
    /// <summary>Set in the scene; when it is not, the running manager from <see cref="restartManagers"/>.</summary>
    public RestartManager? restartManager { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public RestartManagerHolder? restartManagers { get; set; }

    private RestartManager? Manager => restartManager ?? restartManagers?.Manager;

    protected override void DoStart()
    {
        if (Manager is { } manager)
        {
            manager.isInactivityCheckDisabled = false;
        }

        Complete();
    }
}
