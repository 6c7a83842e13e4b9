/*
 * Registers the job system as one shared instance, reachable by interface or class, and
 * controllers and models as new instances per request.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterType<TimedJobsSystem>().As<ITimedJobsSystem>().AsSelf().SingleInstance();
        builder.RegisterType<TimedJobController>().AsSelf().InstancePerDependency();
        builder.RegisterType<TimedJobModel>().AsSelf().InstancePerDependency();
    }
}
