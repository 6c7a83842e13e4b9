namespace Cafe.Modules.Decks;

public sealed class DeckSaveModel
{
    public Dictionary<string, int> cardsToDraw = [];

    public Dictionary<string, int> discardedCards = [];
}
