using Autofac;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Clients;

/// <summary>
/// The clients joined to the kitchen and the tip jars: the drinks they order come from the built kitchen converters,
/// and their tips fly to the jar. Without a kitchen or a jar the clients' own defaults stay. Installed after the clients.
/// </summary>
public sealed class ClientsAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new ClientsKitchenProducts(c.Resolve<IKitchenConverters>(), c.Resolve<IBonusesSystem>()))
            .As<IClientsKitchenProducts>()
            .SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new Autofac.Core.TypedService(typeof(IKitchenConverters))));
        builder.Register(c => new ClientsTipEffects(c.ResolveOptional<ITipJarEffects>())).As<IClientsTipEffects>().SingleInstance();
    }
}
