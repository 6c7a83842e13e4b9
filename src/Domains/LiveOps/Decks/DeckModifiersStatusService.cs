/*
 * Decides whether a modifier applies by comparing its statistic with a threshold that is itself
 * included: for a value of 5, 4 is inactive and 5 active.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

internal sealed class DeckModifiersStatusService(IStatisticsService statistics) : IDeckModifierStatusService
{
    public bool IsDeckModifierActive(DeckModifierStaticModel definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        return statistics.GetInt(definition.statistic) >= definition.value;
    }
}
