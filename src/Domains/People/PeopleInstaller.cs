using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Fsm;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.People.Services;
using Cafe.Domains.People.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.People;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.People;

/// <summary>
/// The people of the cafe scene: the runtime with its ports bound to the cafe's kinds of people, their views pooled
/// per kind, their looks and the commands their states await. The appearance randomizer is installed beside it (by
/// the game-wide installer). What the staff and live-operations domains answer (employees, their bonuses, the
/// statistics) is bound to neutral objects that keep a binding made elsewhere; those domains bind their own
/// controllers per kind with a <see cref="CafePeopleClassBinding"/> after this installer.
/// </summary>
public sealed class PeopleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new PeopleModuleInstaller().Install(builder);
        builder.RegisterType<CafePeopleSystem>().As<ICafePeopleSystem>().SingleInstance();
        builder.RegisterType<PeopleSlotSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<PeopleVisualsSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<CafePeopleControllerServices>().AsSelf().SingleInstance();
        builder.RegisterType<CafePeopleStaticModelsService>().As<IPeopleStaticModelsService>().SingleInstance();
        builder.RegisterType<CafePeopleModelFactory>().As<IPeopleModelFactory>().SingleInstance();
        builder.RegisterType<CafePeopleControllerFactory>().As<IPeopleControllerFactory>().SingleInstance();
        builder.RegisterType<CafePeopleClassTable>().AsSelf().SingleInstance();
        foreach (var (type, model) in CafePeopleClassTable.DefaultModels)
        {
            builder.RegisterInstance(CafePeopleClassBinding.Default(type.ToString(), model)).As<CafePeopleClassBinding>();
        }

        builder.RegisterType<PeopleSkinsEventsEmitter>().As<IPeopleSkinsEventsEmitter>().SingleInstance();
        builder.Register(context => CafePeopleViewsPoolService.Settings.Load(context.Resolve<ContentRoot>()))
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<CafePeopleViewsPoolService>().As<IPeopleViewsPoolService>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleGameUseCases>().As<IPeopleGameService>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleMovementUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleAnimationUseCases>().AsSelf().SingleInstance();

        builder.RegisterType<NullStatisticsService>().As<IStatisticsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<CafeSkinsStaticService>().As<ISkinsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeesSystem>().As<IEmployeesSystem>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeesBonusesService>().As<IEmployeesBonusesService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullUIEmployeesEventsListener>().As<IUIEmployeesEventsListener>().SingleInstance().PreserveExistingDefaults();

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
