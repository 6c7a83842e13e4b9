namespace Cafe.Modules.Decks;

public sealed class DecksSaveModel
{
    /// <summary>The older form of a saved pile, read but never written.</summary>
    public Dictionary<string, List<string>> decks = [];

    public Dictionary<string, DeckSaveModel> decks2 = [];
}
