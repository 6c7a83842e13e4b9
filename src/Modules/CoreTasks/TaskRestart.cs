using Cafe.Engine.Composition;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Restarts the game through the restart manager.</summary>
public sealed class TaskRestart : Task
{
    /// <summary>Set in the scene; when it is not, the running manager from <see cref="restartManagers"/>.</summary>
    public RestartManager? restartManager { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public RestartManagerHolder? restartManagers { get; set; }

    private RestartManager? Manager => restartManager ?? restartManagers?.Manager;

    protected override void DoStart()
    {
        Manager?.Restart();
        Complete();
    }
}
