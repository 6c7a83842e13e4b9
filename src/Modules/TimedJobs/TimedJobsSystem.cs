/*
 * Keeps the running jobs, ticks them and drops those that are finished. Create builds a model and
 * a controller through the factories and registers the controller under a new id; the caller then
 * starts it. The jobs dictionary answers lookups by id and order keeps the sequence of creation,
 * so the two must change together. The walk and finishedJobs lists are scratch space for Tick,
 * reused to avoid new lists each frame.
 */
namespace Cafe.Modules.TimedJobs;

/// <summary>
/// The registry of running jobs. The tick walks a snapshot of the registry, so that a listener that
/// creates or removes jobs from inside a callback changes what the next tick sees, never the walk
/// in progress: a job created during the tick starts ticking at the next one, a job removed during
/// it is not ticked again.
/// </summary>
public sealed class TimedJobsSystem(ITimedJobModelFactory modelFactory, ITimedJobControllerFactory controllerFactory) : ITimedJobsSystem
{
    private static readonly ITimedJobSpeedFactorService DefaultSpeed = new TimedJobSpeedFactorDefaultService();

    private readonly Dictionary<int, TimedJobController> jobs = [];
    private readonly List<TimedJobController> order = [];
    private readonly List<TimedJobController> walk = [];
    private readonly List<TimedJobController> finishedJobs = [];
    private int lastGeneratedId;

    /// <summary>
    /// This is the live list, not a copy: creating or removing a job while enumerating it throws.
    /// </summary>
    public IReadOnlyList<TimedJobController> CurrentJobs => order;

    public bool WorldIndicatorsEnabled { get; private set; } = true;

    /// <summary>
    /// Sets the value for jobs created later; those already registered are not told.
    /// </summary>
    public void Initialize(bool worldIndicatorsEnabled = true) => WorldIndicatorsEnabled = worldIndicatorsEnabled;

    /// <summary>
    /// The jobs are dropped without being finished. The id counter is kept, so ids go on from where
    /// they were.
    /// </summary>
    public void Dispose()
    {
        jobs.Clear();
        order.Clear();
        walk.Clear();
        finishedJobs.Clear();
    }

    public void EnableWorldIndicators()
    {
        WorldIndicatorsEnabled = true;
        for (var i = 0; i < order.Count; i++)
        {
            order[i].EnableWorldIndicators();
        }
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        for (var i = 0; i < order.Count; i++)
        {
            order[i].DisableWorldIndicators();
        }
    }

    public void Tick(float deltaTime)
    {
        walk.Clear();
        walk.AddRange(order);
        for (var i = 0; i < walk.Count; i++)
        {
            var job = walk[i];
            // An earlier callback in this tick may have removed the job.
            if (!IsRegistered(job))
            {
                continue;
            }

            job.Tick(deltaTime);
            // Read from the job after its tick, so a job finished by a direct call to Finish is
            // collected too, while one restarted by its listener stays.
            if (job.IsFinished)
            {
                finishedJobs.Add(job);
            }
        }

        walk.Clear();
        for (var i = 0; i < finishedJobs.Count; i++)
        {
            var job = finishedJobs[i];
            // The job's own callbacks may already have removed it.
            if (IsRegistered(job))
            {
                Remove(job.Id);
            }
        }

        finishedJobs.Clear();
    }

    public TimedJobController Create(float duration, ITimedJobEffect[] effects, ITimedJobEventsListener listener) =>
        CreateWithSpeedFactor(duration, effects, DefaultSpeed, listener);

    public TimedJobController CreateWithSpeedFactor(
        float duration, ITimedJobEffect[] effects, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener)
    {
        // The id is only reserved once both factories have returned, so a factory that throws uses
        // up no id and leaves nothing registered.
        var id = GenerateUniqueId();
        var model = modelFactory.Create(id, duration, effects);
        var controller = controllerFactory.Create(model, speedFactorService, listener);
        lastGeneratedId = id;
        jobs.Add(id, controller);
        order.Add(controller);
        // The new job takes over the current setting, so a view bound later is shown or hidden to
        // match.
        if (WorldIndicatorsEnabled)
        {
            controller.EnableWorldIndicators();
        }
        else
        {
            controller.DisableWorldIndicators();
        }

        return controller;
    }

    public TimedJobController? Find(int id) => jobs.GetValueOrDefault(id);

    /// <summary>
    /// Returns a new list in order of creation, so the caller may remove jobs while walking it.
    /// </summary>
    public List<TimedJobController> Find(Predicate<TimedJobController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<TimedJobController>();
        for (var i = 0; i < order.Count; i++)
        {
            if (filter(order[i]))
            {
                found.Add(order[i]);
            }
        }

        return found;
    }

    /// <summary>Takes a job out of the registry without touching it.</summary>
    public void Remove(int id)
    {
        if (jobs.Remove(id, out var job))
        {
            // Both collections must lose the job: IsRegistered reads jobs, while Tick and
            // CurrentJobs read order.
            order.Remove(job);
        }
    }

    /// <summary>
    /// Does not advance the counter: repeated calls give the same id until a job is created. The
    /// first id is 1.
    /// </summary>
    public int GenerateUniqueId() => lastGeneratedId + 1;

    /// <summary>
    /// The reference is compared as well, so another controller with the same id does not pass for
    /// this one.
    /// </summary>
    private bool IsRegistered(TimedJobController job) =>
        jobs.TryGetValue(job.Id, out var registered) && ReferenceEquals(registered, job);
}
