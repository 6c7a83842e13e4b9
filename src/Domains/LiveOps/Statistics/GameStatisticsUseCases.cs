/*
 * Gives the game control over the start and end of the statistics, passing through
 * IStatisticsService to the shared store.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Statistics;

internal sealed class GameStatisticsUseCases(IStatisticsService statistics) : IGameStatisticsService
{
    public void Initialize() => statistics.Initialize();

    public void Dispose() => statistics.Dispose();
}
