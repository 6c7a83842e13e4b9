/*
 * Registers the clients' event emitter and the services it is built from, as single instances in
 * the container. Fallbacks marked PreserveExistingDefaults give way to an earlier registration of
 * the same service, so the order of installers matters.
 */
using Autofac;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Clients.Events;

/// <summary>The road's news: the emitter with the waiters, tip effects and rotating events it reaches, each kept when bound elsewhere.</summary>
public sealed class ClientsEventsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The choice is made when the service is first resolved, not here, so a waiter system
        // registered later still counts.
        builder.Register<IClientsWaiters>(c => c.TryResolve<IWaiterSystem>(out var waiters)
                ? new WaiterSystemClientsWaiters(waiters)
                : new NullClientsWaiters())
            .SingleInstance().PreserveExistingDefaults();
        // Registered without PreserveExistingDefaults, so it becomes the default even over an
        // earlier registration.
        builder.RegisterType<WaiterClientsSource>().As<IWaiterClientsSource>().SingleInstance();
        builder.RegisterType<NullClientRotatingEventsService>().As<IClientRotatingEventsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<ImmediateClientsTipEffects>().As<IClientsTipEffects>().SingleInstance().PreserveExistingDefaults();
        // Only the quests service may be absent, and a null object then takes its place; the other
        // four must resolve.
        builder.Register(c => new ClientsEventsEmitter(
                c.ResolveOptional<IUpdateQuestsService>() ?? new NullUpdateQuestsService(),
                c.Resolve<IClientsWaiters>(),
                c.Resolve<IClientsTipEffects>(),
                c.Resolve<IClientRotatingEventsService>(),
                c.Resolve<Cafe.Engine.Logging.ILog>()))
            .As<IClientsEventsEmitter>().SingleInstance().PreserveExistingDefaults();
    }
}
