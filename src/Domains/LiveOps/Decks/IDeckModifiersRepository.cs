using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

public interface IDeckModifiersRepository
{
    IReadOnlyList<DeckModifierStaticModel> GetModifiersForDeck(string deckId);

    IReadOnlyList<string> GetDecksModifiedByStatistic(string statisticName);
}
