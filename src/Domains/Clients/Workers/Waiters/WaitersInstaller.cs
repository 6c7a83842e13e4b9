/*
 * Registers the waiters' services as single instances and, once the container is built, prepares
 * the engine's registries for the waiter's state machine. Install itself creates none of the
 * services: it records how to make them, and the container does so when they are first resolved.
 * The build callback has an order to keep: the component type and the state actions are registered
 * before the waiter graph is loaded.
 */
using Autofac;
using Cafe.Engine.Templates;
using Cafe.Engine.StateMachines;
using Cafe.Domains.Clients.Workers.Waiters.Actions;
using Cafe.Domains.Clients.Workers.Waiters.Primary;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The waiters: their planning system and its reservations, the shell's waiters service and the waiter's person class.</summary>
public sealed class WaitersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<WaiterSystem>().As<IWaiterSystem>().AsSelf().SingleInstance();
        builder.Register(static c =>
            {
                // The zones system is resolved here and captured, since Autofac's context c may
                // not be used after this factory returns. The lookup runs whenever the planner
                // calls it, and a zone without pick-up slots comes back as null.
                var zones = c.Resolve<IZonesSystem>();
                return new WaiterReservationPlanner(
                    c.Resolve<ITransfers>(), c.Resolve<ITransferContainerSystem>(), c.Resolve<IWaiterClientsSource>(), id => zones.Find(id) as IPickUpSlotsZone);
            })
            .As<IWaiterReservationPlanner>().SingleInstance();
        // An IWaiterClientsSource registered earlier stays the default; this one serves only where
        // there is none.
        builder.RegisterType<ClientsWaiterSource>().As<IWaiterClientsSource>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<WaitersClientsNotifier>().As<IClientsWaiters>().SingleInstance();
        builder.RegisterType<WaitersInitializationUseCase>().As<IWaitersGameService>().SingleInstance();
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.WAITER),
                static (id, record) => new EmployeeModel(id, record),
                static (context, model) => new WaiterController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>(),
                    context.Resolve<DeliveryManServices>(), context.Resolve<IWaiterSystem>())))
            .As<CafePeopleClassBinding>();

        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<WaiterFsm>();
            }

            // The idle state stands for all four: if it is already registered, none is registered
            // again.
            if (scope.TryResolve<StateActionRegistry>(out var actions) && !actions.Contains(nameof(WaiterIdleState)))
            {
                actions.Register<WaiterIdleState>().Register<WaiterAvailableState>().Register<WaiterPickUpState>().Register<WaiterDeliveryState>();
            }

            // The graph is checked as the game starts, so a broken file stops the boot naming itself.
            if (scope.TryResolve<StateMachineGraphLoader>(out var graphs))
            {
                graphs.Load(WaiterController.Graph);
            }
        });
    }
}
