/*
 * Registers the default factories that TimedJobsSystem needs for making models and controllers,
 * with one shared instance of each.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.TimedJobs;

public sealed class TimedJobsGameDefaultInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterType<TimedJobControllerDefaultFactory>().As<ITimedJobControllerFactory>().SingleInstance();
        builder.RegisterType<TimedJobModelDefaultFactory>().As<ITimedJobModelFactory>().SingleInstance();
    }
}
