using Autofac;
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

/// <summary>The timed-jobs system as the container builds it, with the default factories.</summary>
public static class TestJobs
{
    public static TimedJobsSystem Create()
    {
        var builder = new ContainerBuilder();
        new TimedJobsModuleInstaller().Install(builder);
        new TimedJobsGameDefaultInstaller().Install(builder);
        var container = builder.Build();
        var system = container.Resolve<TimedJobsSystem>();
        system.Initialize();
        return system;
    }
}
