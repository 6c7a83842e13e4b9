using Cafe.Core.Tasks;

namespace Cafe.Scripting.Tutorials;

/// <summary>The scripted sequences' start-up tasks, by the names task-set files use.</summary>
public static class ScriptingTaskTypes
{
    public static TaskTypeRegistry Register(TaskTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.Register<TaskTryStartTutorial>().Register<Targets.TaskInjectTargetables>().Register<StateTutorials.TaskInitTutorial>().Register<StateTutorials.TaskStopAllTutorials>();
    }
}
