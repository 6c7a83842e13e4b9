/*
 * Runs one counter desk: who serves, who is served, and the timed order job between them. The two
 * ids live in the desk model, while the job comes from the zone's job slot and is created with
 * this controller as its listener, so its start, pause, resume, finish and cancel return here and
 * are passed on to the desk listener. Placing a barista resumes a paused job and removing one
 * pauses it, whereas assigning or clearing a client changes only the model. Bonuses are looked up
 * under the parent counter's id.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Desks;

/// <summary>
/// A counter desk: one barista serves one client at a time with a timed order job that only runs while the
/// desk has a barista.
/// </summary>
public class CounterDeskZoneController : CafeZoneController
{
    public const string COUNTER_DESK_JOB_DURATION = "COUNTER_DESK_JOB_DURATION";
    /// <summary>
    /// An instant order is still a job, only this short, so it is created, started and reported to
    /// the listener like any other.
    /// </summary>
    public const float InstantJobDuration = 0.1f;

    private readonly IZonesBonusProvider _bonuses;
    private readonly IGlobalsSystem _globals;
    private readonly ICounterDeskTimedJobSpeedFactorServiceProvider _speedFactors;
    private readonly ICounterDeskZoneEventsListener? _listener;
    private readonly ILog _log;

    public CounterDeskZoneController(
        CounterDeskZoneModel model,
        CafeZoneControllerServices services,
        IZonesBonusProvider bonuses,
        IGlobalsSystem globals,
        ICounterDeskTimedJobSpeedFactorServiceProvider speedFactors,
        ICounterDeskZoneEventsListener listener,
        ILog log)
        : base(model, services)
    {
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _globals = globals ?? throw new ArgumentNullException(nameof(globals));
        _speedFactors = speedFactors ?? throw new ArgumentNullException(nameof(speedFactors));
        // The one dependency that may be null; every callback below checks for it before passing
        // the event on.
        _listener = listener;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// The constructor accepts only a CounterDeskZoneModel and hands it to the base, which is what
    /// this cast relies on.
    /// </summary>
    public CounterDeskZoneModel DeskModel => (CounterDeskZoneModel)Model;

    public int AssignedBaristaId => DeskModel.AssignedBaristaId;

    public int AssignedClientId => DeskModel.AssignedClientId;

    public bool HasBarista => AssignedBaristaId != CounterDeskZoneModel.NONE;

    public bool HasClient => AssignedClientId != CounterDeskZoneModel.NONE;

    /// <summary>The order job, while it runs (paused or not).</summary>
    public CafeTimedJobController? OrderJob => Job?.CurrentJob is { IsWorking: true } job ? job : null;

    public bool HasRunningJob => OrderJob != null;

    public void AssignBarista(int baristaId)
    {
        if (HasBarista)
        {
            // An occupied desk is only logged: the new barista still replaces the old one.
            _log.Error(ProductionLog.TAG, "desk with id = " + Model.id + " already has an assigned barista");
        }

        // The id must be set before Resume, because the resumed event reaches the desk listener,
        // which looks up the barista by this id to start the talking animation.
        DeskModel.AssignedBaristaId = baristaId;
        if (OrderJob is { IsPaused: true } job)
        {
            job.Resume();
        }
    }

    public void ClearAssignedBarista()
    {
        // Cleared before the pause, so whoever hears the pause already sees a desk without a
        // barista and has to find what to stop by the desk itself, not by the barista's id.
        DeskModel.AssignedBaristaId = CounterDeskZoneModel.NONE;
        if (OrderJob is { IsPaused: false } job)
        {
            job.Pause();
        }
    }

    public void AssignClient(int clientId)
    {
        if (HasClient)
        {
            // As with baristas, the error does not stop the assignment; the newer client id wins.
            _log.Error(ProductionLog.TAG, "desk with id = " + Model.id + " already has an assigned client");
        }

        DeskModel.AssignedClientId = clientId;
    }

    public void ClearAssignedClient() => DeskModel.AssignedClientId = CounterDeskZoneModel.NONE;

    /// <summary>
    /// A desk without a parent zone has no counter to take a bonus from and gets 0.
    /// </summary>
    public float GetSatisfactionBonus() =>
        Hierarchy.ParentZone is { } counter ? _bonuses.GetSatisfactionBonus(counter.Model.id) : 0f;

    /// <summary>What the counter's prices add to every sale at this desk, as a share of the order.</summary>
    public float GetProduceMoneyBonus() =>
        Hierarchy.ParentZone is { } counter ? _bonuses.getProduceMoneyBonus(counter.Model.id) : 0f;

    /// <summary>Starts the order job; a job still held is finished first, as a zone runs one job at a time.</summary>
    public CafeTimedJobController? StartJob()
    {
        if (Job == null)
        {
            return null;
        }

        // A desk that stands under no counter asks for the instant-job bonus under its own id.
        var counterId = Hierarchy.ParentZone?.Model.id ?? Model.id;
        var duration = _bonuses.IsInstantJob(counterId, AssignedBaristaId)
            ? InstantJobDuration
            : _globals.GetFloat(COUNTER_DESK_JOB_DURATION);
        // The speed service is made for this desk and reads the barista when asked, so a barista
        // who changes during the job is counted the next time the factor is requested.
        var job = Job.CreateJob(new JobCreateInfo
        {
            Listener = this,
            Type = CafeTimedJobTypes.Default,
            Duration = duration,
            BindingPoint = CafeView?.TimedJobPoint,
            SpeedFactor = _speedFactors.CreateSpeedFactorService(this),
        });
        job.Start();
        return job;
    }

    /// <summary>
    /// The base class handles the event before the desk listener hears it; the other job callbacks
    /// keep the same order.
    /// </summary>
    public override void OnJobStarted(TimedJobController job)
    {
        base.OnJobStarted(job);
        _listener?.OnCounterDeskJobStarted(this);
    }

    public override void OnJobFinished(TimedJobController job)
    {
        base.OnJobFinished(job);
        _listener?.OnCounterDeskJobFinished(this);
    }

    public override void OnJobPaused(CafeTimedJobController job)
    {
        base.OnJobPaused(job);
        _listener?.OnCounterDeskJobPaused(this);
    }

    public override void OnJobResumed(CafeTimedJobController job)
    {
        base.OnJobResumed(job);
        _listener?.OnCounterDeskJobResumed(this);
    }

    public override void OnJobCanceled(CafeTimedJobController job)
    {
        base.OnJobCanceled(job);
        _listener?.OnCounterDeskJobCanceled(this);
    }
}
