/*
 * Supplies an empty deck list, so callers get no decks.
 */
using Cafe.Modules.Decks;

namespace Cafe.Game.Benchmarks;

public sealed class NoDecks : IDeckStaticRepository
{
    public IReadOnlyList<DeckStaticModel> GetDeckStaticModels() => [];
}
