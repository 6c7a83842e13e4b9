namespace Cafe.Modules.Decks;

public sealed class DeckSaveModel
{
    public Dictionary<string, int> cardsToDraw;

    public Dictionary<string, int> discardedCards;

    public DeckSaveModel()
        : this([], [])
    {
    }

    /// <summary>A record over dictionaries made to their size: a deck's record is made anew at nearly every save.</summary>
    internal DeckSaveModel(Dictionary<string, int> cardsToDraw, Dictionary<string, int> discardedCards)
    {
        this.cardsToDraw = cardsToDraw;
        this.discardedCards = discardedCards;
    }
}
