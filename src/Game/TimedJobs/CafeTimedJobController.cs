/*
 * Extends the generic timed job with pausing, cancelling and a pooled world view. Pause, Resume
 * and Cancel check the job's state, log an error and change nothing when the call does not fit,
 * and otherwise tell the listener if it implements the cafe's interface. SpawnInWorld takes a view
 * from the pool for Type, and DespawnFromWorld returns it there. Type and BindingPoint are read at
 * spawn time, so set them before.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>
/// A cafe job: the generic job with pause, cancel, a type choosing its world view, a point its view floats at,
/// and the real time left at the present speed.
/// </summary>
public class CafeTimedJobController : TimedJobController
{
    public const string LogTag = "#TIMEDJOBS#";

    private readonly ITimedJobViewsPools _pools;
    private readonly ILog _log;
    /// <summary>
    /// The pool that lent the current view, kept so that the view returns there even if Type has
    /// changed since.
    /// </summary>
    private ITimedJobViewsPool? _spawnedFrom;

    public CafeTimedJobController(TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener, ITimedJobViewsPools pools, ILog log)
        : base(model, speedFactorService, listener)
    {
        ArgumentNullException.ThrowIfNull(pools);
        ArgumentNullException.ThrowIfNull(log);
        _pools = pools;
        _log = log;
    }

    public bool IsPaused { get; private set; }

    public bool IsCanceled { get; private set; }

    public string Type { get; set; } = CafeTimedJobTypes.Default;

    public Transform? BindingPoint { get; set; }

    /// <summary>
    /// With a duration of 60, 20 elapsed and a speed factor of 2, this gives 20. Overrun jobs give
    /// 0.
    /// </summary>
    public float UnscaledRemainingTime
    {
        get
        {
            var left = Math.Max(0f, Model.duration - Model.timeElapsed);
            var factor = SpeedFactorService.GetSpeedFactor();
            // A factor of zero would divide to infinity or NaN, so the unscaled time is returned
            // instead.
            return factor == 0f ? left : left / factor;
        }
    }

    public float UnscaledDuration
    {
        get
        {
            var factor = SpeedFactorService.GetSpeedFactor();
            return factor == 0f ? Model.duration : Model.duration / factor;
        }
    }

    public void Pause()
    {
        if (IsFinished)
        {
            _log.Error(LogTag, "job is already finished");
            return;
        }

        if (!IsWorking)
        {
            _log.Error(LogTag, "job is not working");
            return;
        }

        if (IsPaused)
        {
            _log.Error(LogTag, "job is already paused");
            return;
        }

        IsPaused = true;
        (Listener as ICafeTimedJobEventsListener)?.OnJobPaused(this);
    }

    public void Resume()
    {
        if (IsFinished)
        {
            _log.Error(LogTag, "job is already finished");
            return;
        }

        if (!IsWorking)
        {
            _log.Error(LogTag, "job is not working");
            return;
        }

        if (!IsPaused)
        {
            _log.Error(LogTag, "job is already resumed");
            return;
        }

        IsPaused = false;
        (Listener as ICafeTimedJobEventsListener)?.OnJobResumed(this);
    }

    public void Cancel()
    {
        if (!IsWorking || IsFinished)
        {
            _log.Error(LogTag, "job is either finished or not working");
            return;
        }

        // Set before the listener is told and before Finish, so code run by either can tell a
        // cancel from a normal finish.
        IsCanceled = true;
        (Listener as ICafeTimedJobEventsListener)?.OnJobCanceled(this);
        Finish();
    }

    public override ITimedJobView? SpawnInWorld()
    {
        // A job holds one view at a time; the old one goes back to its pool first.
        if (View is not null)
        {
            DespawnFromWorld();
        }

        var pool = _pools.GetPool(Type);
        if (pool is null)
        {
            // Without a pool for the type the job has no view, and callers must accept null.
            return null;
        }

        var view = pool.Spawn();
        _spawnedFrom = pool;
        if (BindingPoint is not null)
        {
            view.Position = BindingPoint.Position;
        }

        BindView(view);
        return view;
    }

    public override void DespawnFromWorld()
    {
        // Held in a local because the view is still needed after UnbindView.
        var view = View;
        if (view is null)
        {
            return;
        }

        UnbindView();
        _spawnedFrom?.Despawn(view);
        _spawnedFrom = null;
    }

    public override void Tick(float deltaTime)
    {
        if (IsWorking && !IsFinished && IsPaused)
        {
            // A paused job skips the base tick but still redraws, so a time label follows changes
            // of the speed factor.
            View?.ShowProgress(Progress);
            return;
        }

        base.Tick(deltaTime);
    }

    /// <summary>
    /// The paused and cancelled flags are not saved.
    /// </summary>
    public CafeTimedJobSaveModel GenerateSaveModel() => new()
    {
        duration = Model.duration,
        timeElapsed = Model.timeElapsed,
        speedFactor = Model.speedFactor,
        type = Type,
    };
}
