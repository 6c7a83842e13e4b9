/*
 * Calls Stop on the web call engine, if there is one, and completes right after.
 */
using Cafe.Server.Networking;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Restart;

public sealed class TaskStopWebCallEngine : Task
{
    /// <summary>Injected.</summary>
    public IWebCallEngine? engine { get; set; }

    protected override void DoStart()
    {
        engine?.Stop();
        Complete();
    }
}
