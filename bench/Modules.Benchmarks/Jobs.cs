using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Benchmarks;

/// <summary>A timed-jobs system with the plain factories, as the default installer binds them.</summary>
public static class Jobs
{
    public static TimedJobsSystem Create()
    {
        var system = new TimedJobsSystem(
            new TimedJobModelDefaultFactory(),
            new TimedJobControllerDefaultFactory((model, speed, listener) => new TimedJobController(model, speed, listener)));
        system.Initialize();
        return system;
    }
}
