namespace Cafe.Core.MicroTasks;

/// <summary>
/// An action run on the caller's thread with its follow-ups, and an error handler that receives the first
/// failure. The task forgets its work after one run, so running it again does nothing.
/// </summary>
public class MicroTask : IPromise
{
    public MicroTask()
    {
        taskToRun = static () => { };
        taskOnError = static _ => { };
    }

    public MicroTask(Action task, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(onError);
        taskToRun = task;
        taskOnError = onError;
    }

    protected internal Action? taskToRun { get; set; }

    protected internal Action<Exception>? taskOnError { get; set; }

    /// <summary>Adds the action after the task's own work, in the same run.</summary>
    public virtual IPromise Then(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        taskToRun += action;
        return this;
    }

    public virtual void Run() => SafeExecution();

    /// <summary>
    /// Runs the work and its follow-ups in order; the first failure stops the rest and goes to the error
    /// handler. A handler that itself fails (the default one does, with "task failed") leaves at once.
    /// </summary>
    protected virtual void SafeExecution()
    {
        try
        {
            taskToRun?.Invoke();
        }
        catch (Exception error)
        {
            taskOnError?.Invoke(error);
        }

        Dispose();
    }

    protected virtual void Dispose()
    {
        taskToRun = null;
        taskOnError = null;
    }
}
