using System.Collections;
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tasks;

/// <summary>
/// One step of a staged procedure (start-up, entering or leaving a scene, a restart). It starts by itself
/// once every dependency has completed, does its work in <see cref="DoStart"/> at once or over frames, and
/// marks itself done with <see cref="Complete"/>. Its manager resets and restarts it on every run.
/// </summary>
public class Task : Component
{
    private const string LogTag = "#Tasks#";
    private const string EditorLogTag = "#Tasks Editor#";

    private readonly WaitForEndOfFrame _endOfFrame = new();
    private WaitForSeconds? _checkWait;

    /// <summary>Tasks that must be completed before this one starts; an empty slot counts as completed.</summary>
    public List<Task?> dependencies { get; set; } = [];

    /// <summary>The manager that last started this task.</summary>
    public TaskManager? TaskManager { get; internal set; }

    public TaskManagerSettings? settings { get; set; }

    public ILog? Log { get; set; }

    public IFrameClock? Clock { get; set; }

    /// <summary>Real seconds since the game started at which the task was started.</summary>
    public float startTime { get; private set; }

    public bool IsCompleted { get; private set; }

    public float Progress { get; protected set; }

    /// <summary>The weight of the task in its set's boot progress.</summary>
    public float MaxProgress { get; set; } = 1f;

    /// <summary>The set counts as booted only when every boot task has completed.</summary>
    public bool isBoot { get; set; }

    /// <summary>Layout in the graph editor; no meaning while playing.</summary>
    public Vector2 NodePosition { get; set; }

    /// <summary>Layout in the graph editor; no meaning while playing.</summary>
    public int Depth { get; set; }

    /// <summary>Set by a task type in its own start step: later runs then complete at once without the work.</summary>
    protected bool dontRunAgain { get; set; }

    private bool LogsOn => settings?.enableTaskLogs == true && Log is not null;

    private float Now => Clock is null ? 0f : (float)Clock.UnscaledTime;

    public override string ToString() => SceneObject is null ? GetType().Name : SceneObject.Name;

    /// <summary>Resets the task and starts waiting for its dependencies; a task whose dependencies are done starts within this call.</summary>
    public void WaitDependencies()
    {
        if (LogsOn)
        {
            Log!.Info(LogTag, "Task " + this + " is now waiting for its dependencies to complete.");
        }

        ResetRun();
        StartRoutine(WaitForDependenciesRoutine());
    }

    /// <summary>Resets the task without restarting it.</summary>
    public void StopTask() => ResetRun();

    /// <summary>Marks the task done; a task type calls it when its work is over, at once or later.</summary>
    public virtual void Complete()
    {
        Progress = 1f;
        IsCompleted = true;
        if (LogsOn)
        {
            var now = Now;
            var managerStart = TaskManager?.startTime ?? startTime;
            Log!.Info(
                LogTag,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{this} completed. Start: {startTime} Duration:{now - startTime} IsBoot: {(isBoot ? "True" : "False")} Total duration: {now - managerStart}"));
        }
    }

    public bool HasDependency(Task task) => dependencies.Contains(task);

    public bool AddDependency(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (HasDependency(task))
        {
            Log?.Warning(EditorLogTag, "Task " + this + " already depends on " + task + ". Ignoring dependency addition");
            return false;
        }

        dependencies.Add(task);
        Log?.Info(LogTag, "Task " + this + " now depends on " + task);
        return true;
    }

    public bool RemoveDependency(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!HasDependency(task))
        {
            Log?.Warning(EditorLogTag, "Task " + this + " does not depend on " + task + ". Ignoring remove.");
            return false;
        }

        dependencies = dependencies.Where(d => !ReferenceEquals(d, task)).ToList();
        Log?.Info(LogTag, "Task " + this + " no longer depends on " + task);
        return true;
    }

    /// <summary>The task's work; the base completes at once.</summary>
    protected virtual void DoStart() => Complete();

    /// <summary>Undoes or abandons work still running from an earlier run.</summary>
    protected virtual void DoStop()
    {
    }

    private void ResetRun()
    {
        Progress = 0f;
        IsCompleted = false;
        StopAllRoutines();
        DoStop();
    }

    private IEnumerator WaitForDependenciesRoutine()
    {
        if (!DependenciesCompleted())
        {
            if (LogsOn)
            {
                Log!.Info(LogTag, "Task " + this + " can't start because some dependencies have not completed.");
            }

            var interval = settings?.checkCompletedTaskInterval ?? 0.016f;
            if (_checkWait is null || _checkWait.Seconds != interval)
            {
                _checkWait = new WaitForSeconds(interval);
            }

            // Each check is made at the end of its frame, so that a dependency completed anywhere in the frame (a
            // tween's end, a later routine) lets this task start in that frame rather than at the next check.
            do
            {
                yield return _checkWait;
                yield return _endOfFrame;
            }
            while (!DependenciesCompleted());
        }

        if (LogsOn)
        {
            Log!.Info(LogTag, "Dependencies for task " + this + " have completed and now can start.");
        }

        startTime = Now;
        TryStart();
    }

    // A dependency is only read, never started: one outside every running set keeps its last state.
    private bool DependenciesCompleted()
    {
        for (var i = 0; i < dependencies.Count; i++)
        {
            var dependency = dependencies[i];
            if (dependency is null || dependency.IsCompleted)
            {
                continue;
            }

            if (LogsOn)
            {
                Log!.Info(LogTag, "Task " + dependency + " has not yet finished, and is a dependency for task " + this);
            }

            return false;
        }

        return true;
    }

    private void TryStart()
    {
        if (LogsOn)
        {
            Log!.Info(LogTag, string.Create(CultureInfo.InvariantCulture, $"{this} started at {startTime}"));
        }

        if (dontRunAgain)
        {
            Complete();
        }
        else
        {
            DoStart();
        }
    }
}
