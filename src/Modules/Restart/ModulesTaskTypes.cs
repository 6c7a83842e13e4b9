/*
 * Adds this namespace's tasks to a registry, so that a task type missing from the chain is not
 * registered here. The same registry comes back, which lets the caller go on chaining; a null one
 * throws.
 */
using Cafe.Core.Tasks;

namespace Cafe.Modules.Restart;

/// <summary>The task types of the restart and scene sets, for task-set files.</summary>
public static class ModulesTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<TaskEnterInitialScene>()
            .Register<TaskEnterScene>()
            .Register<TaskUnloadScene>()
            .Register<TaskStopWebCallEngine>()
            .Register<TaskWait>()
            .Register<TaskRestart>()
            .Register<TaskEnableInactivityCheck>()
            .Register<TaskStartKernel>()
            .Register<TaskStopKernel>();
    }
}
