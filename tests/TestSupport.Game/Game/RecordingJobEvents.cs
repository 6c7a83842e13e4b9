using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.TestSupport;

/// <summary>
/// A timed job's events by name ("started", "progress", "finished", "paused", "resumed", "canceled"), in the order
/// heard; a test about the job's states rather than its ticks leaves the progress out.
/// </summary>
public sealed class RecordingJobEvents : ITimedJobEventsListener, ICafeTimedJobEventsListener
{
    public bool RecordsProgress { get; init; } = true;

    public List<string> Events { get; } = [];

    public void OnJobStarted(TimedJobController job) => Events.Add("started");

    public void OnJobProgress(TimedJobController job)
    {
        if (RecordsProgress)
        {
            Events.Add("progress");
        }
    }

    public void OnJobFinished(TimedJobController job) => Events.Add("finished");

    public void OnJobPaused(CafeTimedJobController job) => Events.Add("paused");

    public void OnJobResumed(CafeTimedJobController job) => Events.Add("resumed");

    public void OnJobCanceled(CafeTimedJobController job) => Events.Add("canceled");
}
