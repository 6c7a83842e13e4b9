/*
 * Hands out the decks given at construction, in their given order.
 */
using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class ListDeckRepository(params DeckStaticModel[] decks) : IDeckStaticRepository
{
    public IReadOnlyList<DeckStaticModel> GetDeckStaticModels() => decks;
}
