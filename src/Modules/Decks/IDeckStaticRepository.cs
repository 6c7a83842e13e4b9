/*
 * Supplies the definitions from which DeckSystem.Initialize builds its decks.
 */
namespace Cafe.Modules.Decks;

public interface IDeckStaticRepository
{
    IReadOnlyList<DeckStaticModel> GetDeckStaticModels();
}
