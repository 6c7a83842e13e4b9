using Autofac;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// The people runtime: the registry and the parts every person is made of. The ports (models, controllers,
/// static records, view pools) are bound by the layer that knows the kinds of people.
/// </summary>
public sealed class PeopleModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PeopleSystem>().As<IPeopleSystem>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleControllerServices>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleNavigationSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<PeopleAnimationSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<PeopleTimedJobSubController>().AsSelf().InstancePerDependency();
    }
}
