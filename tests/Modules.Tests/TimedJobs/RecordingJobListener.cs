/*
 * Logs job events as text with the job id, and runs OnFinished after logging a finish, so a test
 * can change the job system from inside the callback.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

public sealed class RecordingJobListener : ITimedJobEventsListener
{
    public List<string> Calls { get; } = [];

    public Action<TimedJobController>? OnFinished { get; set; }

    public void OnJobStarted(TimedJobController job) => Calls.Add("started " + job.Id);

    public void OnJobProgress(TimedJobController job) => Calls.Add("progress " + job.Id);

    public void OnJobFinished(TimedJobController job)
    {
        Calls.Add("finished " + job.Id);
        OnFinished?.Invoke(job);
    }
}
