/*
 * Registers the employee services with Autofac, nearly all as single instances, so the staff
 * registry and the caches behind it are shared by whoever resolves them. Ports that other modules
 * may fill get do-nothing versions or are resolved as optional, which lets the staff run without
 * those modules. Nothing is resolved during Install itself: the lambdas run when a service is
 * first asked for, and the build callback runs once the container is built.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Employees.UseCases;
using Cafe.Domains.Clients.Staff.Services;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Randomness;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.Clients.Staff.Installer;

/// <summary>
/// The staff: the employees system with its six ports, its use cases, the sub-controller factories and the plain
/// employee's person class. Worker kinds bind their own classes with a <see cref="CafePeopleClassBinding"/>.
/// </summary>
public sealed class EmployeesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new StateMachinesInstaller().Install(builder);
        // One instance answers to both interfaces, so the people side and the staff side see the
        // same hired employees. Registering the interfaces separately would give two registries.
        builder.RegisterType<EmployeesSystem>().As<IEmployeesSystem>().As<People.Secondary.IEmployeesSystem>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeesCreatorService>().As<IEmployeesCreatorService>().SingleInstance();
        builder.RegisterType<EmployeesZoneService>().As<IEmployeesZoneService>().SingleInstance();
        builder.RegisterType<EmployeeBonusesService>().As<Employees.Secondary.IEmployeesBonusesService>().As<People.Secondary.IEmployeesBonusesService>().SingleInstance();
        // Lazy: the staff raises its events through this emitter (EmployeesSystem -> EmployeesEventsEmitter -> EmployeesSystem).
        builder.Register(c => new EmployeesEventsEmitter(
                c.Resolve<Lazy<IEmployeesSystem>>(), c.Resolve<Cafe.Game.Ports.UI.IUIEmployeesEventsListener>(),
                c.ResolveOptional<IProblemNotificationsService>() ?? new NullProblemNotificationsService(),
                c.ResolveOptional<IUpdateQuestsService>() ?? new NullUpdateQuestsService(),
                c.Resolve<People.Secondary.IStatisticsService>(), c.Resolve<IEmployeeItemsService>(),
                c.Resolve<Cafe.Engine.Logging.ILog>(), c.ResolveOptional<ISaveService>()))
            .As<IEmployeesEventsEmitter>().SingleInstance();
        builder.RegisterType<EmployeesPremiumEmployeesService>().As<IEmployeesPremiumEmployeesService>().SingleInstance();
        builder.RegisterType<EmployeesRepository>().As<IEmployeesRepository>().SingleInstance();
        // PreserveExistingDefaults lets a real provider win in either order: one registered
        // earlier stays the default, and one registered later replaces this in the usual Autofac
        // way. The same holds for the items service below.
        builder.RegisterType<NullEmployeeSkinBonusProvider>().As<IEmployeeSkinBonusProvider>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeeItemsService>().As<IEmployeeItemsService>().SingleInstance().PreserveExistingDefaults();
        // The language is read once, when this instance is first resolved, so a later change of
        // CoreBoot.Language does not reach the constructor argument.
        builder.Register(c => new EmployeeNameCulture(CoreBoot.Language, c.Resolve<IRandom>())).AsSelf().SingleInstance();

        // Each resolve builds a new sub-controller, unlike the shared services around it, so state
        // kept in one is not shared with another resolve.
        builder.RegisterType<EmployeeAssociatedZoneSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<EmployeeAttibutesSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<EmployeeControllerServices>().AsSelf().SingleInstance();
        // The factory may be absent; Attach then logs an error and leaves the view without a
        // machine instead of failing on resolve.
        builder.Register(c => new EmployeeStateMachines(c.Resolve<ILifetimeScope>(), c.Resolve<Cafe.Engine.Logging.ILog>(), c.ResolveOptional<StateMachineFactory>()))
            .AsSelf().SingleInstance();
        builder.RegisterType<EmployeesGameUseCases>().As<IEmployeesGameService>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeesPersistenceUseCases>().As<IEmployeesPersistenceService<EmployeeSaveModel>>().AsSelf().SingleInstance();

        // Pairs the EMPLOYEE type name with the two factories for its model and controller.
        // LoadSaveModel accepts only an EmployeeController, so a binding for staff has to build
        // that class or one derived from it.
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.EMPLOYEE),
                static (id, record) => new EmployeeModel(id, record),
                static (context, model) => new EmployeeController(model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>())))
            .As<CafePeopleClassBinding>();

        // Runs after the build because the action registry has to be resolved from the finished
        // container. Without a registry the step is skipped, and the Contains check avoids
        // registering the spawn action a second time.
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<StateActionRegistry>(out var actions) && !actions.Contains(nameof(EmployeeSpawnState)))
            {
                actions.Register<EmployeeSpawnState>();
            }
        });
    }
}
