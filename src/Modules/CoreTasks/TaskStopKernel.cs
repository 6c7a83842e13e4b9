/*
 * Asks the kernel, if one is set, to stop its tasks, and completes in the same call.
 */
using Cafe.Core.Boot;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Stops the kernel's task set.</summary>
public sealed class TaskStopKernel : Task
{
    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        kernel?.StopTasks();
        Complete();
    }
}
