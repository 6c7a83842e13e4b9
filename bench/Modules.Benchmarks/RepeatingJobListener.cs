using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Benchmarks;

/// <summary>A producing zone: when a job finishes, the next one of the same length starts at once.</summary>
public sealed class RepeatingJobListener(TimedJobsSystem system) : ITimedJobEventsListener
{
    public int Finished { get; private set; }

    public void OnJobStarted(TimedJobController job)
    {
    }

    public void OnJobProgress(TimedJobController job)
    {
    }

    public void OnJobFinished(TimedJobController job)
    {
        Finished++;
        system.Create(job.Model.duration, job.Model.effects, this).Start();
    }
}
