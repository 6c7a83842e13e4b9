/*
 * Calls the kernel's StartTasks and completes right after; without a kernel it only completes.
 */
using Cafe.Core.Boot;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

public sealed class TaskStartKernel : Task
{
    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        kernel?.StartTasks();
        Complete();
    }
}
