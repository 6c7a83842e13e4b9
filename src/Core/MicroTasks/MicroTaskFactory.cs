using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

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

    /// <summary>A task that runs the routine made by the factory on the component; the routine is handed the error handler.</summary>
    public CoroutineMicroTask CreateCoroutineMicroTask(Component component, Func<Action<Exception>, IEnumerator> routine, Action<Exception>? onError = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var task = new CoroutineMicroTask(component);
        task.taskOnError += onError ?? DefaultErrorAction;
        task.RoutineFactory = routine;
        return task;
    }

    private static T PopulateTask<T>(T microTask, Action task, Action<Exception>? onError)
        where T : MicroTask
    {
        ArgumentNullException.ThrowIfNull(task);
        microTask.taskOnError += onError ?? DefaultErrorAction;
        microTask.taskToRun = task;
        return microTask;
    }
}
