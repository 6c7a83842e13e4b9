using Cafe.Domains.Zones.Module;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>
/// The one cafe timed job a zone runs at a time. It stands between the job and the zone: the zone hears a
/// cancelled job as cancelled and never as finished, and a finished job's view stays half a second longer.
/// </summary>
public class CafeZoneTimedJobSubController : ZoneSubController, ITimedJobEventsListener, ICafeTimedJobEventsListener
{
    public const float ViewLingerSeconds = 0.5f;
    public const string CurrentJobNotNullLog = "Current job is not null. You should cancel or finish it before starting a new one";
    public const string JobMismatchLog = "Job received should match the owned job";

    private readonly ITimedJobsSystem _jobsSystem;
    private readonly ILog _log;
    private readonly TweenManager? _tweens;
    private ICafeTimedJobEventsListener? _listener;

    // The finished job whose view stays a moment, and the tween that counts the moment. A zone runs one job at a
    // time, so one tween, played again for each finished job, serves nearly every job; a job that finishes while
    // the last one's view still lingers gets a delayed call of its own. The tween lives in the manager as any tween
    // does: killing every tween before a trip to another city kills it too, and the view it counted for stays.
    private Tweener<float>? _linger;
    private TimedJobController? _lingering;

    public CafeZoneTimedJobSubController(CafeZoneController zone, ITimedJobsSystem jobsSystem, ILog log, TweenManager? tweens = null)
        : base(zone)
    {
        _jobsSystem = jobsSystem ?? throw new ArgumentNullException(nameof(jobsSystem));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _tweens = tweens;
    }

    public CafeZoneController CafeZone => (CafeZoneController)zone;

    public CafeTimedJobController? CurrentJob { get; private set; }

    /// <summary>A current job that is working, paused or not.</summary>
    public bool HasJob => CurrentJob is { IsWorking: true };

    public bool IsPaused => CurrentJob is { IsPaused: true };

    public float TotalTime => CurrentJob is { IsWorking: true } job ? job.UnscaledDuration : 0f;

    public float Progress => CurrentJob is { IsWorking: true } job ? job.Progress : 1f;

    public float RemainingTime => CurrentJob is { IsWorking: true } job ? job.UnscaledRemainingTime : 0f;

    public virtual void Initialize()
    {
    }

    /// <summary>A working job leaves the world and is cancelled, so that it does not finish for a zone that is gone.</summary>
    public virtual void Dispose()
    {
        if (CurrentJob is not { IsWorking: true } job)
        {
            return;
        }

        job.DespawnFromWorld();
        job.Cancel();
    }

    public void Pause()
    {
        if (CurrentJob is { IsWorking: true, IsPaused: false } job)
        {
            job.Pause();
        }
    }

    public void Resume()
    {
        if (CurrentJob is { IsWorking: true, IsPaused: true } job)
        {
            job.Resume();
        }
    }

    public void FinishJob()
    {
        if (CurrentJob is { IsWorking: true } job)
        {
            job.Finish();
        }
    }

    public void CancelJob()
    {
        if (CurrentJob is { IsWorking: true } job)
        {
            job.Cancel();
        }
        else if (CurrentJob != null)
        {
            // A made job that never started has nothing to cancel in the job itself: it is only dropped.
            CurrentJob = null;
        }
    }

    /// <summary>Makes the job, not started: the zone starts it, or a load restores it.</summary>
    public CafeTimedJobController CreateJob(JobCreateInfo createJobInfo)
    {
        ArgumentNullException.ThrowIfNull(createJobInfo);
        if (CurrentJob != null)
        {
            _log.Error(ZonesLog.TAG, CurrentJobNotNullLog);
            CurrentJob.Finish();
            CurrentJob = null;
        }

        _listener = createJobInfo.Listener;
        var job = _jobsSystem.CreateWithSpeedFactor(createJobInfo.Duration, [], createJobInfo.SpeedFactor, this) as CafeTimedJobController
            ?? throw new InvalidOperationException("The timed jobs system must make cafe timed jobs for the zones.");
        job.Type = createJobInfo.Type;
        job.BindingPoint = createJobInfo.BindingPoint;
        CurrentJob = job;
        return job;
    }

    public void Load(CafeTimedJobSaveModel? saveModel, JobCreateInfo createJobInfo)
    {
        if (saveModel == null)
        {
            return;
        }

        var job = CreateJob(createJobInfo);
        job.Load(new TimedJobSaveModel { duration = saveModel.duration, timeElapsed = saveModel.timeElapsed, speedFactor = saveModel.speedFactor });
    }

    public CafeTimedJobSaveModel? GenerateSaveModel() => CurrentJob is { IsWorking: true } job ? job.GenerateSaveModel() : null;

    public void OnJobStarted(TimedJobController job)
    {
        if (!ReferenceEquals(job, CurrentJob))
        {
            _log.Error(ZonesLog.TAG, JobMismatchLog);
        }

        if (job.View == null)
        {
            job.SpawnInWorld();
        }

        (_listener as ITimedJobEventsListener)?.OnJobStarted(job);
    }

    public void OnJobProgress(TimedJobController job) => (_listener as ITimedJobEventsListener)?.OnJobProgress(job);

    public void OnJobFinished(TimedJobController job)
    {
        if (!ReferenceEquals(job, CurrentJob))
        {
            _log.Error(ZonesLog.TAG, JobMismatchLog);
        }

        var listener = _listener;
        if (ReferenceEquals(job, CurrentJob))
        {
            CurrentJob = null;
        }

        if (job is not CafeTimedJobController { IsCanceled: true })
        {
            (listener as ITimedJobEventsListener)?.OnJobFinished(job);
        }

        if (_tweens == null)
        {
            job.DespawnFromWorld();
        }
        else if (_lingering == null)
        {
            Linger(_tweens, job);
        }
        else
        {
            _tweens.DelayedCall(ViewLingerSeconds, job.DespawnFromWorld);
        }
    }

    public void OnJobPaused(CafeTimedJobController job) => _listener?.OnJobPaused(job);

    private void Linger(TweenManager tweens, TimedJobController job)
    {
        _lingering = job;
        if (_linger == null)
        {
            // Nothing is animated: the tween is a timer whose end despawns the view, as a delayed call's would.
            _linger = tweens.To(static () => 0f, static _ => { }, 0f, ViewLingerSeconds)
                .OnComplete(DespawnLingering)
                .OnKill(ForgetLingering);
        }
        else
        {
            tweens.Replay(_linger, 0f);
        }
    }

    private void DespawnLingering() => _lingering?.DespawnFromWorld();

    private void ForgetLingering() => _lingering = null;

    public void OnJobResumed(CafeTimedJobController job) => _listener?.OnJobResumed(job);

    public void OnJobCanceled(CafeTimedJobController job) => _listener?.OnJobCanceled(job);
}
