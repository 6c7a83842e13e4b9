/*
 * Looks up the modifiers of a deck, and the decks that a statistic modifies.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

internal interface IDeckModifiersRepository
{
    IReadOnlyList<DeckModifierStaticModel> GetModifiersForDeck(string deckId);

    IReadOnlyList<string> GetDecksModifiedByStatistic(string statisticName);
}
