/*
 * Lets the game request a save of the statistics by forwarding to the shared store.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

internal sealed class CafeStatisticsSaveUseCases(IStatisticsSystem store) : IGameStatisticsSaveService
{
    public void Save() => store.Save();
}
