/*
 * Asks the kernel, if one is set, to start its tasks, and completes in the same call.
 */
using Cafe.Core.Boot;
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>Starts the kernel's task set.</summary>
public sealed class TaskStartKernel : Task
{
    public Kernel? kernel { get; set; }

    protected override void DoStart()
    {
        kernel?.StartTasks();
        Complete();
    }
}
