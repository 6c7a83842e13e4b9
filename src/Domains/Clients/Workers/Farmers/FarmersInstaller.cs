/*
 * Connects the farmer classes to the container and to the engine's registries. Install registers
 * the garden's provider and the factories for a farmer's model and controller, then leaves a
 * callback that adds the state actions and the state machine component once the container is
 * built.
 */
using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The farmers: their person class, the garden's view of them, their state actions and machine.</summary>
public sealed class FarmersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GardenFarmersProvider>().As<IGardenFarmersProvider>().SingleInstance();
        // Bound under the enum member's name. The controller's services are resolved from the
        // context when a farmer is made, not at install time.
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.FARMER),
                static (id, record) => new FarmerModel(id, record),
                static (context, model) => new FarmerController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>(), context.Resolve<DeliveryManServices>())))
            .As<CafePeopleClassBinding>();
        // The registries can only be resolved after the build; where one is not registered, its
        // step is skipped.
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                RegisterActions(actions);
            }

            // The lookup keeps FarmerFsm from being registered a second time.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components) && !components.TryGet(nameof(FarmerFsm), out _))
            {
                components.Register<FarmerFsm>();
            }
        });
    }

    /// <summary>
    /// Returns the registry it was given, so calls can be chained. A new farmer state belongs in
    /// this list.
    /// </summary>
    public static StateActionRegistry RegisterActions(StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        return actions.Register<FarmerLoadState>().Register<FarmerIdleState>().Register<FarmerSeedState>()
            .Register<FarmerCollectState>().Register<FarmerDeliverState>().Register<FarmerProcessSelectorState>();
    }
}
