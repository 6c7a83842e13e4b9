namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Hands the running restart manager to the tasks: the manager is a component built with the kernel, after
/// the container, and tasks of later scenes are injected with it through here.
/// </summary>
public sealed class RestartManagerHolder
{
    public RestartManager? Manager { get; internal set; }
}
