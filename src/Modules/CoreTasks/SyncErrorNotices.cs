namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Where the user interface of the running scene puts its notice for the restart manager, which outlives the
/// scenes and so cannot be handed the notice when it is built.
/// </summary>
public sealed class SyncErrorNotices
{
    public ISyncErrorNotice? Current { get; set; }
}
