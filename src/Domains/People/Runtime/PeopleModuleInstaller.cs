using Autofac;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;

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

        // Every spawn makes its parts through these: made by hand over services resolved once, instead of the
        // container's own factories, which find and fill the constructor again for each part.
        builder.Register<Func<PeopleController, PeopleNavigationSubController>>(c =>
        {
            var log = c.Resolve<ILog>();
            return person => new PeopleNavigationSubController(person, log);
        }).SingleInstance();
        builder.Register<Func<PeopleController, PeopleAnimationSubController>>(_ => static person => new PeopleAnimationSubController(person)).SingleInstance();
        builder.Register<Func<PeopleController, PeopleTimedJobSubController>>(c =>
        {
            var tweens = c.Resolve<TweenManager>();
            return person => new PeopleTimedJobSubController(person, tweens);
        }).SingleInstance();
    }
}
