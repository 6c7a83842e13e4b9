/*
 * Reshuffles decks when a changed statistic makes new modifications due. The decks tied to the
 * statistic are looked up once and remembered; each one found is then shuffled only if it is empty
 * or lacks an active modification.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Decks;

internal sealed class DecksShufflerService(
    IDeckModifiersRepository repository,
    IDeckModifierService modifications,
    IDeckSystem decks,
    ILog log) : IDecksShuffler
{
    /// <summary>
    /// Filled on first use, including empty lists, so statistics that affect no deck also skip the
    /// table scan afterwards.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<string>> decksByStatistic = new(StringComparer.Ordinal);

    public void ShuffleDecksRelatedToStatistic(string statisticName)
    {
        if (!decksByStatistic.TryGetValue(statisticName, out var deckIds))
        {
            deckIds = repository.GetDecksModifiedByStatistic(statisticName);
            decksByStatistic[statisticName] = deckIds;
        }

        for (var i = 0; i < deckIds.Count; i++)
        {
            var id = deckIds[i];
            var deck = decks.Find(id);
            if (deck is null || !ShouldShuffle(deck))
            {
                continue;
            }

            log.Debug(LiveOpsLog.DECKS_TAG, "#Debug# Deck " + id + " should be shuffled to apply modifications after statistic " + statisticName + " change.");
            deck.ShuffleDeck();
        }
    }

    private bool ShouldShuffle(DeckController deck)
    {
        // A deck with no cards left is shuffled whether or not a modification is pending.
        if (deck.GetRemainingCards().Count == 0)
        {
            return true;
        }

        var active = modifications.GetDeckModifications(deck.Id);
        for (var i = 0; i < active.Count; i++)
        {
            // One unapplied modification is enough; if all active ones are applied, the remaining
            // card order is left alone.
            if (!deck.IsDeckModificationApplied(active[i]))
            {
                return true;
            }
        }

        return false;
    }
}
