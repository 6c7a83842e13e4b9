using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Server.Networking;

namespace Cafe.Modules.CoreTasks;

/// <summary>Drops every queued and running server call, as a restart must not finish the old session's calls.</summary>
public sealed class TaskStopWebCallEngine : Task
{
    public IWebCallEngine? webCallEngine { get; set; }

    protected override void DoStart()
    {
        webCallEngine?.Stop();
        Complete();
    }
}
