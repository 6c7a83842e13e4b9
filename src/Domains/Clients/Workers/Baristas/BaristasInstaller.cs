/*
 * Makes baristas available to the game: how to build their model and controller, and which machine
 * and spawn action they run on. The person binding is registered straight away, while the rest
 * waits for the built container, whose registries are filled only if present.
 */
using Autofac;
using Cafe.Engine.Templates;
using Cafe.Engine.StateMachines;
using Cafe.Domains.Clients.Workers.Baristas.Actions;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Workers.Baristas;

/// <summary>The baristas: the barista's person class.</summary>
public sealed class BaristasInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The two factories belong together: BaristaController keeps its desk in a BaristaModel,
        // so a different model type would leave it unable to remember one.
        builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.BARISTA),
                static (id, record) => new BaristaModel(id, record),
                static (context, model) => new BaristaController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<EmployeeControllerServices>())))
            .As<CafePeopleClassBinding>();

        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<BaristaFsm>();
            }

            // The name is looked up first so that an action already registered under it isn't
            // registered again.
            if (scope.TryResolve<StateActionRegistry>(out var actions) && !actions.Contains(nameof(BaristaSpawnState)))
            {
                actions.Register<BaristaSpawnState>();
            }

            // The graph is checked as the game starts, so a broken file stops the boot naming itself.
            if (scope.TryResolve<StateMachineGraphLoader>(out var graphs))
            {
                graphs.Load(BaristaController.Graph);
            }
        });
    }
}
