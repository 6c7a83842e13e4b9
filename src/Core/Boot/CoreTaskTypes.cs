using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Boot;

/// <summary>The task types the core offers to task-set files.</summary>
public static class CoreTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<Task>()
            .Register<TaskSetSceneContext>()
            .Register<TaskEnterSceneBehindLoadingScreen>();
    }
}
