using Autofac;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Fsm;
using Cafe.Domains.People.Services;
using Cafe.Domains.People.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People;

/// <summary>
/// The people of the cafe: the runtime with its ports bound to the cafe's static data, and the shell's people
/// port. Views come from a pool that gives none until the cafe's view pools are installed after this.
/// </summary>
public sealed class PeopleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new PeopleModuleInstaller().Install(builder);
        builder.RegisterType<CafePeopleStaticModelsService>().As<IPeopleStaticModelsService>().SingleInstance();
        builder.RegisterType<PeopleModelDefaultFactory>().As<IPeopleModelFactory>().SingleInstance();
        builder.RegisterType<PeopleControllerDefaultFactory>().As<IPeopleControllerFactory>().SingleInstance();
        builder.RegisterType<NullPeopleViewsPoolService>().As<IPeopleViewsPoolService>().SingleInstance();
        builder.RegisterType<PeopleGameUseCases>().As<IPeopleGameService>().SingleInstance();
        builder.RegisterBuildCallback(scope =>
        {
            // Templates and graphs name the people's components and generic actions; the registries are shared.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.RegisterPeopleComponents();
            }

            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                actions.RegisterPeopleActions();
            }
        });
    }
}
