/*
 * Makes the model for the id that TimedJobsSystem has chosen.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobModelFactory
{
    TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects);
}
