namespace Cafe.Modules.Decks;

public sealed class DecksSaveModel
{
    /// <summary>The older form of a saved pile, read but never written.</summary>
    public Dictionary<string, List<string>> decks;

    public Dictionary<string, DeckSaveModel> decks2;

    public DecksSaveModel()
        : this([], [])
    {
    }

    /// <summary>A record over the given dictionaries, which it holds as they are.</summary>
    internal DecksSaveModel(Dictionary<string, List<string>> decks, Dictionary<string, DeckSaveModel> decks2)
    {
        this.decks = decks;
        this.decks2 = decks2;
    }
}
