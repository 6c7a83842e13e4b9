using Autofac;
using Cafe.Domains.Clients.Bubble;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// The client's state machine: its component and state actions by the names the client's template and graph
/// use, over the shared state-machine runtime.
/// </summary>
public sealed class ClientFsmInstaller : IInstaller
{
    public const string GraphPath = "statemachines/people/client.json";
    public const string TemplatePath = "templates/people/Client.json";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new StateMachinesInstaller().Install(builder);
        // The clients' pool wears the client's template (its view, bubble and machine) whatever the people's
        // pools say; a decorator, so that other kinds of people can be given their own templates the same way.
        builder.RegisterDecorator<CafePeopleViewsPoolService.Settings>((_, _, settings) => WithClientTemplate(settings));
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<ClientFsm>().Register<ClientView>().Register<ClientOrderBubbleView>()
                    .Register<Satisfaction.DebugClientSatisfactionView>();
            }

            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                RegisterActions(actions);
            }
        });
    }

    public static CafePeopleViewsPoolService.Settings WithClientTemplate(CafePeopleViewsPoolService.Settings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        for (var i = 0; i < settings.poolsSetup.Length; i++)
        {
            if (settings.poolsSetup[i].peopleType == eCafePeopleType.CLIENT)
            {
                settings.poolsSetup[i].template = TemplatePath;
            }
        }

        return settings;
    }

    public static StateActionRegistry RegisterActions(StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        if (actions.Contains(nameof(DoCounterQueueState)))
        {
            return actions;
        }

        return actions
            .Register<DoCounterQueueState>()
            .Register<OrderCoffeeState>()
            .Register<SeatState>()
            .Register<WaitOrderOnTableState>()
            .Register<ConsumeOrderState>()
            .Register<ClientCleanUpState>()
            .Register<GoHomeState>()
            .Register<ShowBubbleAlert>();
    }
}
