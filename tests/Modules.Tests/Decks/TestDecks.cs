/*
 * Sets up a DeckSystem that takes its definitions and modifications from this same object. A test
 * passes in the definitions, calls System.Initialize itself, and may then change Modifications,
 * which a deck picks up at its next shuffle.
 */
using Cafe.Modules.Decks;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Decks;

/// <summary>A deck system over given definitions, with modifications that a test can change.</summary>
public sealed class TestDecks : IDeckStaticRepository, IDeckModifierService
{
    private readonly List<DeckStaticModel> definitions = [];

    public TestDecks(params DeckStaticModel[] definitions)
    {
        this.definitions.AddRange(definitions);
        System = new DeckSystem(this, new DecksFactory(this, Random, Log), Log);
    }

    public RecordingLog Log { get; } = new();

    public ScriptedRandom Random { get; } = ScriptedRandom.Seeded(7);

    public Dictionary<string, List<IDeckModification>> Modifications { get; } = [];

    public DeckSystem System { get; }

    public static DeckStaticModel Deck(string id, string[] cards, int[]? amount = null, bool dynamic = false) =>
        new() { id = id, cards = cards, amount = amount, dynamic = dynamic };

    public IReadOnlyList<DeckStaticModel> GetDeckStaticModels() => definitions;

    /// <summary>
    /// Looked up anew on each call, so a replaced list takes effect; a deck without an entry gets
    /// an empty list.
    /// </summary>
    public IReadOnlyList<IDeckModification> GetDeckModifications(string deckId) =>
        Modifications.TryGetValue(deckId, out var list) ? list : [];

    public List<string> Draw(string deckId, int count)
    {
        var drawn = new List<string>();
        for (var i = 0; i < count; i++)
        {
            // A failed draw puts null in the list, so the result has count entries either way.
            drawn.Add(System.DrawCard(deckId)!);
        }

        return drawn;
    }
}
