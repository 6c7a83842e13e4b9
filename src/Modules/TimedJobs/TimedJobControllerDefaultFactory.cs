/*
 * Passes creation on to a delegate, which the container can supply, so the controller class is
 * decided by registration and not here.
 */
namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobControllerDefaultFactory(
    Func<TimedJobModel, ITimedJobSpeedFactorService, ITimedJobEventsListener, TimedJobController> create) : ITimedJobControllerFactory
{
    public TimedJobController Create(TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener) =>
        create(model, speedFactorService, listener);
}
