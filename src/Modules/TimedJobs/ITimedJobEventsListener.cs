/*
 * Called by a job's controller, after its effects and view.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobEventsListener
{
    void OnJobStarted(TimedJobController job);

    void OnJobProgress(TimedJobController job);

    void OnJobFinished(TimedJobController job);
}
