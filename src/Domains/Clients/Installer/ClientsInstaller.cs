using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Installer;

/// <summary>The clients: their person class replaces the plain cafe person for the client kind, so this runs after the people installer.</summary>
public sealed class ClientsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NullClientsEventsEmitter>().As<IClientsEventsEmitter>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterInstance(new CafePeopleClassBinding(
                eCafePeopleType.CLIENT.ToString(),
                typeof(CafePeopleModel),
                static (context, model) => new ClientController(
                    model, context.Resolve<CafePeopleControllerServices>(), context.Resolve<IClientsEventsEmitter>(), context.Resolve<ILog>())))
            .As<CafePeopleClassBinding>();
    }
}
