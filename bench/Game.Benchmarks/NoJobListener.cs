/*
 * Ignores the timed-job callbacks, so a finished job starts no successor from here.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Benchmarks;

public sealed class NoJobListener : ITimedJobEventsListener
{
    public void OnJobStarted(TimedJobController job)
    {
    }

    public void OnJobProgress(TimedJobController job)
    {
    }

    public void OnJobFinished(TimedJobController job)
    {
    }
}
