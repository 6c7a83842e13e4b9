namespace Cafe.Game.TimedJobs;

/// <summary>What a job's listener may also hear: a cancel is told before the finish that follows it.</summary>
public interface ICafeTimedJobEventsListener
{
    void OnJobPaused(CafeTimedJobController job);

    void OnJobResumed(CafeTimedJobController job);

    void OnJobCanceled(CafeTimedJobController job);
}
