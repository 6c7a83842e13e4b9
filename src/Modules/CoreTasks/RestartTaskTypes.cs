/*
 * Registers the task types in one chain and returns the chain's result, so a caller can add its
 * own types after these.
 */
using Cafe.Core.Tasks;

namespace Cafe.Modules.CoreTasks;

/// <summary>The core task types of scene and restart sequences, by the names task-set files use.</summary>
public static class RestartTaskTypes
{
    /// <summary>
    /// A task type missing from this chain is not registered here, so a new core task that task-set
    /// files should use needs its own entry.
    /// </summary>
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<TaskEnterInitialScene>()
            .Register<TaskEnterScene>()
            .Register<TaskUnloadScene>()
            .Register<TaskWait>()
            .Register<TaskRestart>()
            .Register<TaskStartKernel>()
            .Register<TaskStopKernel>()
            .Register<TaskStopWebCallEngine>()
            .Register<TaskEnableInactivityCheck>()
            .Register<TaskInitLocale>()
            .Register<TaskSetCrashReportUserID>()
            .Register<TaskConsentForm>();
    }
}
