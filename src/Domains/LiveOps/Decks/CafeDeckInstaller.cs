/*
 * Registers the chain behind deck modifications: the repository finds definitions, the status
 * service tests them, the modifier service turns them into modifications, and the shuffler acts on
 * them.
 */
using Autofac;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Engine.Composition;
using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Decks;

/// <summary>The deck module's modification port and factory, with the shuffler the statistics listener calls.</summary>
public sealed class CafeDeckInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<DeckModifierService>().As<IDeckModifierService>().SingleInstance();
        builder.RegisterType<DeckModifiersRepository>().As<IDeckModifiersRepository>().SingleInstance();
        builder.RegisterType<DeckModifiersStatusService>().As<IDeckModifierStatusService>().SingleInstance();
        // The class and IDecksShuffler resolve to the same instance, so both share one
        // statistic-to-decks cache.
        builder.RegisterType<DecksShufflerService>().AsSelf().As<IDecksShuffler>().SingleInstance();
        builder.RegisterType<DecksFactory>().As<IDecksFactory>().SingleInstance();
    }
}
