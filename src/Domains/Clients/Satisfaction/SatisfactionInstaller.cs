/*
 * Registers the satisfaction services as single instances, with a factory that makes the
 * sub-controller of a given client. SatisfactionService joins the repository to the city service.
 * The factory resolves its services once and hands the same ones to every client's sub-controller.
 */
using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>The satisfaction tables with the city that chooses them, and the mood every client is made with.</summary>
public sealed class SatisfactionInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SatisfactionRepository>().As<ISatisfactionRepository>().SingleInstance();
        // ResolveOptional passes null when no cities are registered, and the id is then empty.
        // PreserveExistingDefaults lets an ISatisfactionCityService registered earlier stay the
        // default.
        builder.Register(c => new SatisfactionCityService(c.ResolveOptional<IEconomyCitiesService>())).As<ISatisfactionCityService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<SatisfactionService>().As<ISatisfactionService>().SingleInstance();
        builder.Register(c => new ClientsTutorialsService(c.ResolveOptional<ITutorialsSystem>())).As<IClientsTutorialsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<ClientSatisfactionEventsListener>().As<IClientSatisfactionEventsListener>().SingleInstance().PreserveExistingDefaults();
        // The services are resolved before the function is returned, because Autofac's context c
        // must not be used once this registration lambda has ended.
        builder.Register<Func<ClientController, ClientSatisfactionSubController>>(c =>
            {
                var satisfaction = c.Resolve<ISatisfactionService>();
                var bonuses = c.Resolve<IClientsBonusesService>();
                var tutorials = c.Resolve<IClientsTutorialsService>();
                var random = c.Resolve<IRandom>();
                var listener = c.Resolve<IClientSatisfactionEventsListener>();
                return client => new ClientSatisfactionSubController(client, satisfaction, bonuses, tutorials, random, listener);
            })
            .SingleInstance();
    }
}
