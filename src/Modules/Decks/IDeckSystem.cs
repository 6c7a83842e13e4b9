/*
 * Gives access to the decks by id; Initialize comes first, because lookups, draws and loads find
 * no deck before it.
 */
namespace Cafe.Modules.Decks;

public interface IDeckSystem
{
    void Initialize();

    void Dispose();

    DeckController? Find(string deckId);

    int GetDeckSize(string deckId);

    string? PeekCard(string deckId);

    string? DrawCard(string deckId);

    void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo);

    void LoadPersistentData(DecksSaveModel record);

    DecksSaveModel GeneratePersistentData();
}
