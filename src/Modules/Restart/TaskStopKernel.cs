/*
 * Calls the kernel's StopTasks and completes right after; without a kernel it only completes.
 */
using Cafe.Core.Boot;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

public sealed class TaskStopKernel : Task
{
    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        kernel?.StopTasks();
        Complete();
    }
}
