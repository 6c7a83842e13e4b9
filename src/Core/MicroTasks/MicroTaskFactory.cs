using Cafe.Engine.Logging;

namespace Cafe.Core.MicroTasks;

/// <summary>Makes micro-tasks; a task made without an error handler turns a failure into the error "task failed".</summary>
public sealed class MicroTaskFactory
{
    private readonly ILog _log;

    public MicroTaskFactory(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public static void DefaultErrorAction(Exception error) => throw new MicroTaskFailedException(error);

    public MicroTask CreateMicroTask(Action task, Action<Exception>? onError = null) =>
        PopulateTask(new MicroTask(), task, onError);

    public AsyncMicroTask CreateAsyncMicroTask(Action task, Action<Exception>? onError = null) =>
        PopulateTask(new AsyncMicroTask(_log), task, onError);

    private static T PopulateTask<T>(T microTask, Action task, Action<Exception>? onError)
        where T : MicroTask
    {
        ArgumentNullException.ThrowIfNull(task);
        microTask.taskOnError += onError ?? DefaultErrorAction;
        microTask.taskToRun = task;
        return microTask;
    }
}
