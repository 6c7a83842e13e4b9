using Cafe.Core.Tasks;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>A task set that only counts how often it is started.</summary>
public sealed class CountingTaskManager : TaskManager
{
    public int Starts { get; private set; }

    public override void StartTasks() => Starts++;
}
