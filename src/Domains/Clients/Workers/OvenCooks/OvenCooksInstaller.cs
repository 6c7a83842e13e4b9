/*
 * Registers the oven cooks with the container: the service that sends them to idle and the binding
 * that builds their model and controller. Their state actions and state-machine component go into
 * registries that are resolved from the finished scope, so that part waits for the build callback.
 */
using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The oven cooks: their person class, the oven's way to them, their state actions and machine.</summary>
public sealed class OvenCooksInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<OvenWorkersService>().As<IOvenWorkersService>().SingleInstance();
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.OVENCOOK),
                static (id, record) => new EmployeeModel(id, record),
                static (context, model) => new OvenCookController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>(), context.Resolve<DeliveryManServices>())))
            .As<CafePeopleClassBinding>();
        builder.RegisterBuildCallback(static scope =>
        {
            // TryResolve makes both registries optional: a scope without one skips that
            // registration and still builds.
            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                RegisterActions(actions);
            }

            // The name check keeps the component from being registered a second time when the
            // registry already knows it.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components) && !components.TryGet(nameof(OvenCookFsm), out _))
            {
                components.Register<OvenCookFsm>();
            }
        });
    }

    /// <summary>
    /// Needs no container, so the cooks' actions can be added to a registry directly; the result
    /// allows further chaining.
    /// </summary>
    public static StateActionRegistry RegisterActions(StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        return actions.Register<OvenCookIdleState>().Register<OvenCookOperateMachine>().Register<OvenCookResupplyState>();
    }
}
