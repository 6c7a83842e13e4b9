/*
 * Drives one job and tells its effects, view and listener about it. A new job is idle until Start
 * or Load sets IsWorking; Tick then adds elapsed time and either reports progress or calls Finish.
 * In Start, Tick and Finish the effects are called first, then the view if one is bound, then the
 * listener. A view may be bound or dropped while the job runs, because the job's state lives in
 * Model and the two flags.
 */
namespace Cafe.Modules.TimedJobs;

/// <summary>One running job; the game derives its own class to pick its views and add pause and cancel.</summary>
public class TimedJobController
{
    public TimedJobController(TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(speedFactorService);
        ArgumentNullException.ThrowIfNull(listener);
        Model = model;
        SpeedFactorService = speedFactorService;
        Listener = listener;
    }

    public TimedJobModel Model { get; }

    public int Id => Model.id;

    public ITimedJobSpeedFactorService SpeedFactorService { get; }

    public ITimedJobEventsListener Listener { get; }

    public ITimedJobView? View { get; private set; }

    /// <summary>
    /// While false, Tick leaves the job as it is, so a derived class can pause by clearing it.
    /// </summary>
    public bool IsWorking { get; protected set; }

    public bool IsFinished { get; protected set; }

    public bool WorldIndicatorsEnabled { get; private set; } = true;

    /// <summary>A job with no duration counts as done rather than dividing by zero.</summary>
    public float Progress => Model.duration <= 0f ? 1f : Math.Clamp(Model.timeElapsed / Model.duration, 0f, 1f);

    /// <summary>
    /// Null means that the job has no view in the world. SpawnInWorld and DespawnFromWorld each ask
    /// anew, so an override must name the same pool both times.
    /// </summary>
    protected virtual ITimedJobViewsPool? ViewsPool => null;

    public virtual ITimedJobView? SpawnInWorld()
    {
        var pool = ViewsPool;
        if (pool is null)
        {
            return null;
        }

        var view = pool.Spawn();
        BindView(view);
        return view;
    }

    public virtual void DespawnFromWorld()
    {
        // Kept in a local because UnbindView clears View. Unbinding comes first so that the job no
        // longer drives a view the pool has back.
        var view = View;
        UnbindView();
        if (view is not null)
        {
            ViewsPool?.Despawn(view);
        }
    }

    public virtual void Tick(float deltaTime)
    {
        if (!IsWorking || IsFinished)
        {
            return;
        }

        // Elapsed time counts scaled seconds: at factor 2, a job of 10 finishes after 5 real
        // seconds.
        Model.timeElapsed += SpeedFactorService.GetSpeedFactor() * deltaTime;
        // The completing tick reports no progress, only the finish. A duration of 0 ends at the
        // first tick unless the added time is negative.
        if (Model.timeElapsed >= Model.duration)
        {
            Finish();
            return;
        }

        var progress = Progress;
        ApplyEffects(progress);
        View?.ShowProgress(progress);
        Listener.OnJobProgress(this);
    }

    /// <summary>
    /// Restarts from zero, also after a finish, because it clears IsFinished.
    /// </summary>
    public void Start()
    {
        IsWorking = true;
        IsFinished = false;
        Model.timeElapsed = 0f;
        var effects = Model.effects;
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].Start();
        }

        View?.ShowStart();
        Listener.OnJobStarted(this);
    }

    public void Finish()
    {
        // A second call does nothing, so effects and listener hear of one finish per start.
        if (IsFinished)
        {
            return;
        }

        // The flags change before the callbacks, so a callback that calls Finish again returns at
        // once, and a listener may call Start to run the job anew.
        IsWorking = false;
        IsFinished = true;
        var effects = Model.effects;
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].Finish();
        }

        View?.ShowFinish();
        Listener.OnJobFinished(this);
    }

    public void ApplyEffects(float progress)
    {
        var effects = Model.effects;
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].Apply(progress);
        }
    }

    public TimedJobSaveModel Save() => new()
    {
        duration = Model.duration,
        timeElapsed = Model.timeElapsed,
        speedFactor = Model.speedFactor,
    };

    /// <summary>
    /// The duration stays the model's own; the saved one is not read. Effects and view are not
    /// called here, and a running job reports its start before its progress.
    /// </summary>
    public void Load(TimedJobSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Model.timeElapsed = record.timeElapsed;
        Model.speedFactor = record.speedFactor;
        if (Model.timeElapsed < Model.duration)
        {
            IsWorking = true;
            Listener.OnJobStarted(this);
            Listener.OnJobProgress(this);
        }
        else
        {
            Listener.OnJobFinished(this);
        }
    }

    public void BindView(ITimedJobView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        // A view bound in mid-job catches up with the start; progress follows at the next Tick.
        if (IsWorking)
        {
            view.ShowStart();
        }

        // Comes after ShowStart so that the view ends up hidden when indicators are off.
        if (!WorldIndicatorsEnabled)
        {
            view.Hide();
        }
    }

    public void UnbindView() => View = null;

    public void EnableWorldIndicators()
    {
        WorldIndicatorsEnabled = true;
        View?.Show();
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        View?.Hide();
    }
}
