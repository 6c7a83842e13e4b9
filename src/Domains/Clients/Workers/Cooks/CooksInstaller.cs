/*
 * Connects cooks to the rest of the game: the listener for kitchen converter events, the factories
 * for a cook's model and controller, and, once the container is built, the state actions and the
 * state machine. Both registries are optional, and each part is skipped where its registry is
 * missing.
 */
using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>The cooks: their person class, the kitchen's way to them, their state actions and machine.</summary>
public sealed class CooksInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<KitchenCooksIdleListener>().As<IKitchenConvertersEventsListener>().SingleInstance();
        // The services are resolved when a cook is created, not here, so they may be registered
        // later than this installer runs. A cook needs DeliveryManServices as well, because its
        // controller is a hauling one.
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.COOK),
                static (id, record) => new CookModel(id, record),
                static (context, model) => new CookController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>(), context.Resolve<DeliveryManServices>())))
            .As<CafePeopleClassBinding>();
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                RegisterActions(actions);
            }

            // CookFsm is registered only if its name isn't known yet.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components) && !components.TryGet(nameof(CookFsm), out _))
            {
                components.Register<CookFsm>();
            }
        });
    }

    /// <summary>
    /// Separate from Install so that a registry can be filled without a container; the registry is
    /// returned to allow chaining.
    /// </summary>
    public static StateActionRegistry RegisterActions(StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        return actions.Register<CookIdleState>().Register<CookOperateMachineState>().Register<CookResupplyState>();
    }
}
