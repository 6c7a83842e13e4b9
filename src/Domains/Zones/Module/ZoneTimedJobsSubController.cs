/*
 * Sits between the timed jobs system and whoever asks for a job. Each job is created with this
 * object as its events listener, and a dictionary keyed by job id leads every event back to the
 * requester. The CreateJob overloads differ only in where duration and effects come from, and all
 * end in the one that takes both. Start and finish reach the zone's view first and then the
 * requester, while progress goes to the requester alone.
 */
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Module;

/// <summary>Creates timed jobs for the zone, tells its view when they start and end, and hands each job's events to whoever asked for it.</summary>
public class ZoneTimedJobsSubController : ZoneSubController, ITimedJobEventsListener
{
    /// <summary>
    /// One listener per job id: registering an id again replaces the earlier listener.
    /// </summary>
    private readonly Dictionary<int, ITimedJobEventsListener> _listenersByJob = [];
    private readonly ITimedJobsSystem _jobsSystem;
    private readonly IZoneTimedJobEffectsService _effectsService;
    private readonly ITimedJobDurationProvider? _durationProvider;
    private readonly ILog _log;

    public ZoneTimedJobsSubController(
        ZoneController zone,
        ITimedJobsSystem jobsSystem,
        IZoneTimedJobEffectsService effectsService,
        ILog log,
        ITimedJobDurationProvider? optionalJobDurationProvider = null)
        : base(zone)
    {
        ArgumentNullException.ThrowIfNull(jobsSystem);
        ArgumentNullException.ThrowIfNull(effectsService);
        ArgumentNullException.ThrowIfNull(log);
        _jobsSystem = jobsSystem;
        _effectsService = effectsService;
        _log = log;
        _durationProvider = optionalJobDurationProvider;
    }

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Forgets the listeners only; the jobs themselves are not stopped here.
    /// </summary>
    public virtual void Dispose() => _listenersByJob.Clear();

    public TimedJobController CreateJob(ITimedJobEventsListener listener) =>
        CreateJob(listener, GetZoneJobDuration(), CreateJobEffects());

    public TimedJobController CreateJob(ITimedJobEventsListener listener, string jobType)
    {
        // Without a provider the job type has no effect: an error is logged and the job gets the
        // duration of the zone's current level.
        if (_durationProvider == null)
        {
            _log.Error(ZoneController.TAG, "The optionalJobDurationProvider hasn't been injected. Using the default job creator.");
            return CreateJob(listener);
        }

        return CreateJob(listener, _durationProvider.GetJobDuration(zone, jobType), CreateJobEffects());
    }

    /// <summary>Creates the job without starting it; the caller starts it.</summary>
    public TimedJobController CreateJob(ITimedJobEventsListener listener, float duration, ITimedJobEffect[] effects)
    {
        // The id comes from the created job, so the listener can only be registered afterwards;
        // the job must not be started before that.
        var job = _jobsSystem.Create(duration, effects, this);
        RegisterJob(job.Id, listener);
        return job;
    }

    public float GetZoneJobDuration() => zone.Model.GetJobDuration(zone.Model.level);

    public ITimedJobEffect[] CreateJobEffects() => _effectsService.CreateEffects(zone);

    public void RegisterJob(int jobId, ITimedJobEventsListener listener) => _listenersByJob[jobId] = listener;

    public void UnregisterJob(int jobId) => _listenersByJob.Remove(jobId);

    public ITimedJobEventsListener? FindListener(int jobId) => _listenersByJob.GetValueOrDefault(jobId);

    public virtual void OnJobStarted(TimedJobController job)
    {
        zone.baseView?.OnUseStarted();
        FindListener(job.Id)?.OnJobStarted(job);
    }

    public virtual void OnJobProgress(TimedJobController job) => FindListener(job.Id)?.OnJobProgress(job);

    public virtual void OnJobFinished(TimedJobController job)
    {
        zone.baseView?.OnUseFinished();
        FindListener(job.Id)?.OnJobFinished(job);
        // Removed last, so the listener can still be found by id while it handles the finish.
        UnregisterJob(job.Id);
    }
}
