namespace Cafe.Core.Tasks;

/// <summary>A task-set file: the tasks in hierarchy order.</summary>
public sealed class TaskSetDefinition
{
    public List<TaskDefinition> tasks { get; set; } = [];
}
