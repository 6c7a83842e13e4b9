/*
 * Makes the controller that will run a given model's job.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobControllerFactory
{
    TimedJobController Create(TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener);
}
