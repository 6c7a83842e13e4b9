/*
 * Lends views to jobs and takes them back through Despawn.
 */
namespace Cafe.Modules.TimedJobs;

public interface ITimedJobViewsPool
{
    ITimedJobView Spawn();

    void Despawn(ITimedJobView view);
}
