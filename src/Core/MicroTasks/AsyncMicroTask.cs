using Cafe.Engine.Logging;

namespace Cafe.Core.MicroTasks;

/// <summary>
/// A micro-task whose work, follow-ups and error handler run on a thread of their own. A failure that the
/// error handler passes on ("task failed") is logged at the top of that thread: left to itself it would end
/// the whole process.
/// </summary>
public sealed class AsyncMicroTask : MicroTask
{
    private const string LogTag = "#MicroTask#";

    private readonly ILog _log;

    public AsyncMicroTask(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public override void Run()
    {
        var thread = new Thread(RunGuarded) { IsBackground = true, Name = "MicroTask" };
        thread.Start();
    }

    private void RunGuarded()
    {
        try
        {
            SafeExecution();
        }
        catch (Exception error)
        {
            _log.Error(LogTag, "An asynchronous micro-task failed: " + error.Message, error);
        }
    }
}
