/*
 * Registers the clients' services with the container and binds the client kind to its own model
 * and controller. The nested installers add satisfaction, states, events, offers and the worker
 * kinds to the same builder. When the client binding is first asked for its controllers, it
 * resolves one shared ClientControllerServices, built by Services, and OrderFactory gives that
 * bundle the means to make each client's order part. Nothing is resolved while Install runs: the
 * lambdas wait until the container is built.
 */
using Autofac;
using Cafe.Core.Globals;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.People;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Installer;

/// <summary>The clients: their person class replaces the plain cafe person for the client kind, so this runs after the people installer.</summary>
public sealed class ClientsInstaller : IInstaller
{
    /// <summary>
    /// Runs once, when the single ClientControllerServices is built, so the lazy service and the
    /// table below belong to all clients together.
    /// </summary>
    private static Func<ClientController, ClientOrderSubController> OrderFactory(IComponentContext context)
    {
        // Resolved now because Autofac's context is only valid during this call; the returned
        // lambda runs later and may use only what it has captured.
        var service = context.Resolve<Func<IClientsOrderService>>();
        var log = context.Resolve<ILog>();
        // One service for the whole cafe, resolved at the first order rather than by each client.
        var shared = new Lazy<IClientsOrderService>(service);
        // Lazy also keeps a failure: if creating the service throws, later orders get the same
        // exception and no second try.
        Func<IClientsOrderService> once = () => shared.Value;
        // The bubble takes the pending counts as it refreshes, so one table serves every client's refresh.
        var pendingCounts = new Dictionary<string, int>(StringComparer.Ordinal);
        // Each client gets its own order part, but the dictionary is the same object, so its
        // contents hold good only for the refresh that filled it.
        return client => new ClientOrderSubController(client, once, log, pendingCounts);
    }

    /// <summary>
    /// Resolve throws when a service is missing, while the three optional ones become null, so code
    /// that uses the effects pool, the bubbles or the icons has to allow for their absence.
    /// </summary>
    private static ClientControllerServices Services(IComponentContext context) => new()
    {
        Events = context.Resolve<IClientsEventsEmitter>(),
        Data = context.Resolve<IClientsDataProvider>(),
        Log = context.Resolve<ILog>(),
        Containers = context.Resolve<ITransferContainerSystem>(),
        OrderFactory = OrderFactory(context),
        SatisfactionFactory = context.Resolve<Func<ClientController, ClientSatisfactionSubController>>(),
        MoneyFxPool = context.ResolveOptionalKeyed<IPeopleFxPool>(PeopleInstaller.MoneyFx),
        AlertBubbles = context.ResolveOptional<IAlertBubbleViewPool>(),
        Icons = context.ResolveOptional<IUIIconService>(),
    };

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new SatisfactionInstaller().Install(builder);
        new ClientFsmInstaller().Install(builder);
        new ClientsEventsInstaller().Install(builder);
        new Offers.OffersInstaller().Install(builder);
        // The binding is keyed by the enum member's name. Its last lambda works in two steps: the
        // outer part resolves the services, and the function it returns makes one controller for
        // each model.
        builder.RegisterInstance(CafePeopleClassBinding.Prepared(
                eCafePeopleType.CLIENT.ToString(),
                static (id, record) => new CafePeopleModel(id, record),
                static context =>
                {
                    var people = context.Resolve<CafePeopleControllerServices>();
                    var clients = context.Resolve<ClientControllerServices>();
                    return model => new ClientController(model, people, clients);
                }))
            .As<CafePeopleClassBinding>();
        // The same services for every client, gathered at the first spawn instead of at each.
        builder.Register(Services).AsSelf().SingleInstance();
        // PreserveExistingDefaults keeps an implementation registered earlier as the default, and
        // one registered later replaces this anyway, so the null version answers only when there
        // is no other.
        builder.RegisterType<NullClientsKitchenProducts>().As<IClientsKitchenProducts>().SingleInstance().PreserveExistingDefaults();
        // The bonuses service is handed a function that reads a client's order, so it needs no
        // lookup of its own.
        builder.Register<IClientsBonusesService>(c => new ClientsBonusesService(
                c.Resolve<IEmployeesSystem>(), c.Resolve<IBonusesSystem>(), static client => client.Order))
            .SingleInstance();
        builder.RegisterType<ClientsOrderService>().As<IClientsOrderService>().SingleInstance();
        // SceneWorld is optional: without a registered scene the provider is built with null in
        // its place.
        builder.Register(c => new ClientsDataProvider(c.Resolve<IGlobalsSystem>(), c.Resolve<ILog>(), c.ResolveOptional<SceneWorld>()))
            .As<IClientsDataProvider>().SingleInstance();
        builder.RegisterType<ClientsSystem>().As<IClientsSystem>().SingleInstance();
        // The shell's clients ports: the main loop ticks the arrivals and the load rebuilds the orders deck.
        builder.RegisterType<ClientsGameUseCases>().AsSelf().As<IClientsGameService>().SingleInstance();
        // AsSelf with As under SingleInstance gives one object for both the class and its port, so
        // state is not split between the two ways of resolving it.
        builder.RegisterType<ClientsSaveUseCases>().AsSelf().As<IClientsSaveService>().SingleInstance();
        builder.RegisterType<ClientsSpawnUseCases>().As<IClientsSpawnService>().AsSelf().SingleInstance();
        builder.RegisterType<ClientsMovementUseCases>().AsSelf().As<IClientsPlacement>().SingleInstance();
        new Workers.Farmers.FarmersInstaller().Install(builder);
        new Workers.Cooks.CooksInstaller().Install(builder);
        new Workers.OvenCooks.OvenCooksInstaller().Install(builder);
    }
}
