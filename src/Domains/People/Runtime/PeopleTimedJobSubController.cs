/*
 * Holds a person's current job and reacts to that job's events by placing the job's view at the
 * person's position. StartJob sets the job, the progress event moves its view along, and the
 * finish event frees the slot and removes the view after a short delay.
 */
using Cafe.Engine.Tweens;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.People.Runtime;

/// <summary>The one timed job a person works on, shown over the person while it runs.</summary>
public sealed class PeopleTimedJobSubController : ITimedJobEventsListener
{
    public const float FinishShownSeconds = 1f;

    private readonly PeopleController _person;
    private readonly TweenManager _tweens;

    public PeopleTimedJobSubController(PeopleController person, TweenManager tweens)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
    }

    public TimedJobController? CurrentJob { get; private set; }

    /// <summary>
    /// False with no job, and also for a finished job that is still held.
    /// </summary>
    public bool IsWorkingOnJob => CurrentJob is { IsFinished: false };

    public void StartJob(TimedJobController job)
    {
        ArgumentNullException.ThrowIfNull(job);
        // Set before Start, so that a job finishing during Start is still recognised and cleared
        // by OnJobFinished.
        CurrentJob = job;
        job.Start();
    }

    public void Tick(float deltaTime) => CurrentJob?.Tick(deltaTime);

    public void FinishJob() => CurrentJob?.Finish();

    /// <summary>Forgets the job without finishing it (the person is going away).</summary>
    public void ClearJob() => CurrentJob = null;

    public void OnJobStarted(TimedJobController job)
    {
        var view = job.SpawnInWorld();
        if (view == null)
        {
            return;
        }

        if (_person.BaseView != null)
        {
            view.Position = _person.BaseView.Position;
        }

        view.ShowStart();
    }

    public void OnJobProgress(TimedJobController job)
    {
        if (job.View != null && _person.BaseView != null)
        {
            job.View.Position = _person.BaseView.Position;
        }
    }

    public void OnJobFinished(TimedJobController job)
    {
        // A job that was replaced may finish late; the check keeps it from clearing the newer one.
        if (ReferenceEquals(CurrentJob, job))
        {
            CurrentJob = null;
        }

        var view = job.View;
        if (view == null)
        {
            return;
        }

        view.ShowFinish();
        // The delayed call is bound to the job, not to CurrentJob, which is already null by now.
        _tweens.DelayedCall(FinishShownSeconds, job.DespawnFromWorld);
    }
}
