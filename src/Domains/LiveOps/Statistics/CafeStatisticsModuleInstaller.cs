/*
 * Registers the statistics store, the listener and persistence service around it, and the use
 * cases the game calls. Everything is a single instance, so code using IStatisticsSystem directly
 * and code going through IStatisticsService change the same values. The listener takes a Lazy
 * IDecksShuffler, which must be registered elsewhere before the first statistic changes.
 */
using Autofac;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

/// <summary>The statistics store with the cafe's layer; the shell supplies <see cref="IStatisticsSaveRoot"/>.</summary>
public sealed class CafeStatisticsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StatisticsSystem>().As<IStatisticsSystem>().SingleInstance();
        builder.RegisterType<CafeStatisticsService>().As<IStatisticsService>().SingleInstance();
        builder.RegisterType<CafeStatisticsEventsListener>().As<IStatisticsEventsListener>().SingleInstance();
        builder.RegisterType<CafeStatisticsSaveService>().As<IStatisticsPersistentDataService>().SingleInstance();
        // Registered under its own type and its interface, and both resolve to the same instance.
        builder.RegisterType<GameStatisticsUseCases>().AsSelf().As<IGameStatisticsService>().SingleInstance();
        builder.RegisterType<CafeStatisticsSaveUseCases>().AsSelf().As<IGameStatisticsSaveService>().SingleInstance();
    }
}
