/*
 * Replaces the deck system with fixed card orders, so that code drawing cards behaves predictably.
 * Script fills a queue per deck, DrawCard empties it and remembers the last card, and Drawn keeps
 * the ids of the decks asked.
 */
using Cafe.Modules.Decks;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>Decks that hand out the cards a test lists, in order, and then repeat the last one.</summary>
public sealed class ScriptedDecks : IDeckSystem
{
    private readonly Dictionary<string, Queue<string>> _cards = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _last = new(StringComparer.Ordinal);

    public List<string> Drawn { get; } = [];

    public ScriptedDecks Script(string deckId, params string[] cards)
    {
        _cards[deckId] = new Queue<string>(cards);
        return this;
    }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public DeckController? Find(string deckId) => null;

    public int GetDeckSize(string deckId) => _cards.TryGetValue(deckId, out var cards) ? cards.Count : 0;

    /// <summary>
    /// Looks only at cards still queued, so it gives null once the script has run out, although
    /// DrawCard goes on repeating the last card.
    /// </summary>
    public string? PeekCard(string deckId) => _cards.TryGetValue(deckId, out var cards) && cards.Count > 0 ? cards.Peek() : null;

    public string? DrawCard(string deckId)
    {
        // The request is recorded even when the deck has no script and the result is null. A
        // script of A, B gives A, B, B and so on.
        Drawn.Add(deckId);
        if (_cards.TryGetValue(deckId, out var cards) && cards.Count > 0)
        {
            _last[deckId] = cards.Dequeue();
        }

        return _last.GetValueOrDefault(deckId);
    }

    public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
    {
    }

    public void LoadPersistentData(DecksSaveModel record)
    {
    }

    public DecksSaveModel GeneratePersistentData() => new();
}
