namespace Cafe.Core.Tasks;

/// <summary>Designer-authored timing of every task set (content/core/task-manager.json).</summary>
public sealed class TaskManagerSettings
{
    /// <summary>Seconds of game time between two checks of a task's dependencies and of a set's boot tasks.</summary>
    public float checkCompletedTaskInterval { get; set; } = 0.016f;

    /// <summary>Turns on the "#Tasks#" progress lines.</summary>
    public bool enableTaskLogs { get; set; }
}
