/*
 * Answers two lookups over the static modifier definitions: those that target a deck, and the
 * decks that a statistic can affect. Each call scans the whole table and returns a new list, empty
 * when nothing matches. Names are compared ordinally, so case matters.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

internal sealed class DeckModifiersRepository(CafeGameStaticModel staticData) : IDeckModifiersRepository
{
    public IReadOnlyList<DeckModifierStaticModel> GetModifiersForDeck(string deckId)
    {
        var result = new List<DeckModifierStaticModel>();
        foreach (var definition in staticData.decksModifiers.Values)
        {
            if (string.Equals(definition.deck, deckId, StringComparison.Ordinal))
            {
                result.Add(definition);
            }
        }

        return result;
    }

    public IReadOnlyList<string> GetDecksModifiedByStatistic(string statisticName)
    {
        var result = new List<string>();
        foreach (var definition in staticData.decksModifiers.Values)
        {
            // Several modifiers may tie one statistic to the same deck; it is listed once, so the
            // shuffler does not visit it twice.
            if (string.Equals(definition.statistic, statisticName, StringComparison.Ordinal) && !result.Contains(definition.deck))
            {
                result.Add(definition.deck);
            }
        }

        return result;
    }
}
