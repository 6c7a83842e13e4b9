using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Game.Tasks;

/// <summary>
/// A cafe start-up or tear-down task that never throws into the task graph: what its work throws, at once or
/// later in an awaited step, is reported to the failures (logged, retry offered) and the task stays in its
/// failed state instead of completing.
/// </summary>
public abstract class CafeTask : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public BootTaskFailures? Failures { get; set; }

    public bool HasFailed { get; private set; }

    public Exception? Failure { get; private set; }

    protected sealed override void DoStart()
    {
        HasFailed = false;
        Failure = null;
        try
        {
            Run();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>The task's work; it calls <see cref="Task.Complete"/> when done, now or later.</summary>
    protected abstract void Run();

    /// <summary>Runs awaited work, completing after it; a failure along the way is reported instead.</summary>
    protected void RunAsync(Func<System.Threading.Tasks.Task> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _ = RunAndComplete(work);
    }

    private async System.Threading.Tasks.Task RunAndComplete(Func<System.Threading.Tasks.Task> work)
    {
        try
        {
            await work();
            Complete();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    protected void Fail(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        HasFailed = true;
        Failure = error;
        if (Failures is not null)
        {
            Failures.Report(ToString(), error);
        }
        else
        {
            Log?.Error(BootTaskFailures.Tag, $"The task {this} failed: {error.Message}", error);
        }
    }
}
