using System.Collections;
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Core.Tasks;

/// <summary>
/// Gathers the tasks placed under its container, starts them together and reports when every boot task
/// has completed. A set can be started again at any time; each start resets every task.
/// </summary>
public class TaskManager : Component
{
    private readonly List<Task> _tasks = [];
    private readonly WaitForEndOfFrame _endOfFrame = new();
    private WaitForSeconds? _checkWait;

    /// <summary>The object under which the set's tasks are placed (itself included).</summary>
    public SceneObject? taskContainer { get; set; }

    public IReadOnlyList<Task> tasks => _tasks;

    public TaskManagerSettings settings { get; set; } = new();

    /// <summary>The shared bus on which the loading events go out.</summary>
    public IMessageBus? bus { get; set; }

    public IFrameClock? Clock { get; set; }

    public ILog? Log { get; set; }

    /// <summary>Names the active scene in the end-of-loading event.</summary>
    public SceneManager? Scenes { get; set; }

    /// <summary>Real seconds since the game started at which the set was last started.</summary>
    public float startTime { get; private set; }

    public virtual bool bootCompleted { get; protected set; }

    /// <summary>
    /// Whether a run of the set is a loading that the bus hears of; a set that runs in the background of play
    /// (the save after a while without a touch) is not, and tells nobody that a loading started or ended.
    /// </summary>
    public bool announcesLoading { get; set; } = true;

    private IMessageBus? LoadingBus => announcesLoading ? bus : null;

    private float Now => Clock is null ? 0f : (float)Clock.UnscaledTime;

    /// <summary>
    /// Resets and starts every task in hierarchy order. A task whose dependencies are already done starts
    /// inside this call, before the next task of the list is reset.
    /// </summary>
    public virtual void StartTasks()
    {
        bootCompleted = false;
        startTime = Now;
        LoadingBus?.Notify(new LoadingStartEvent(startTime));

        if (taskContainer is not null)
        {
            _tasks.Clear();
            taskContainer.GetComponentsInChildren(_tasks);
        }

        for (var i = 0; i < _tasks.Count; i++)
        {
            var task = _tasks[i];
            task.TaskManager = this;
            task.settings ??= settings;
            task.Log ??= Log;
            task.Clock ??= Clock;
            task.WaitDependencies();
        }

        StartRoutine(WatchBootTasks());
    }

    /// <summary>Stops the set and resets every task; <see cref="bootCompleted"/> keeps its value.</summary>
    public virtual void StopTasks()
    {
        StopAllRoutines();
        for (var i = 0; i < _tasks.Count; i++)
        {
            _tasks[i].StopTask();
        }
    }

    /// <summary>Completed weight over total weight of the boot tasks; 0 while none has progressed.</summary>
    public virtual float GetBootProgress()
    {
        var progress = 0f;
        var total = 0f;
        for (var i = 0; i < _tasks.Count; i++)
        {
            var task = _tasks[i];
            if (task.isBoot)
            {
                progress += task.Progress;
                total += task.MaxProgress;
            }
        }

        return progress == 0f ? 0f : progress / total;
    }

    /// <summary>Replaces the set's tasks; for a manager that has no container.</summary>
    public void SetTasks(IEnumerable<Task> newTasks)
    {
        ArgumentNullException.ThrowIfNull(newTasks);
        _tasks.Clear();
        _tasks.AddRange(newTasks);
    }

    /// <summary>A hook for sets that must act once booted.</summary>
    protected virtual void OnBootTasksCompleted()
    {
    }

    private IEnumerator WatchBootTasks()
    {
        var interval = settings.checkCompletedTaskInterval;
        if (_checkWait is null || _checkWait.Seconds != interval)
        {
            _checkWait = new WaitForSeconds(interval);
        }

        // Checked at the end of the frame, like a task's dependencies: a set whose last boot task completes in a
        // frame reports in that frame.
        var wait = _checkWait;
        do
        {
            yield return wait;
            yield return _endOfFrame;
        }
        while (!BootTasksCompleted());

        bootCompleted = true;
        var now = Now;
        LoadingBus?.Notify(new LoadingEndEvent(now, now - startTime, Scenes?.ActiveScene?.Name ?? string.Empty));
        OnBootTasksCompleted();
    }

    private bool BootTasksCompleted()
    {
        for (var i = 0; i < _tasks.Count; i++)
        {
            if (_tasks[i].isBoot && !_tasks[i].IsCompleted)
            {
                return false;
            }
        }

        return true;
    }
}
