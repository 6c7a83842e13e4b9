/*
 * Keeps one first-in, first-out queue of cards per deck id: Lay fills it, DrawCard takes from its
 * front and PeekCard reads the front without removing it. Deck sizes live in a separate table, so
 * laying or drawing cards does not change what GetDeckSize answers.
 */
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>Decks that hand out the cards a test lays down, in order, and record every draw.</summary>
public sealed class ScriptedDecks : IDeckSystem
{
    private readonly Dictionary<string, Queue<string>> _cards = new();
    private readonly Dictionary<string, int> _sizes = new();

    public List<string> Draws { get; } = new();

    public ScriptedDecks Lay(string deckId, params string[] cards)
    {
        if (!_cards.TryGetValue(deckId, out var queue))
        {
            _cards[deckId] = queue = new Queue<string>();
        }

        foreach (var card in cards)
        {
            queue.Enqueue(card);
        }

        return this;
    }

    public ScriptedDecks Size(string deckId, int size)
    {
        _sizes[deckId] = size;
        return this;
    }

    public string? DrawCard(string deckId)
    {
        // Recorded before the lookup, so a draw from an unknown or empty deck, which answers null,
        // is listed too.
        Draws.Add(deckId);
        return _cards.TryGetValue(deckId, out var queue) && queue.Count > 0 ? queue.Dequeue() : null;
    }

    /// <summary>
    /// A deck whose size was not set answers -1, even when cards were laid for it.
    /// </summary>
    public int GetDeckSize(string deckId) => _sizes.GetValueOrDefault(deckId, -1);

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public DeckController? Find(string deckId) => null;

    public string? PeekCard(string deckId) => _cards.TryGetValue(deckId, out var queue) && queue.Count > 0 ? queue.Peek() : null;

    public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
    {
    }

    public void LoadPersistentData(DecksSaveModel record)
    {
    }

    public DecksSaveModel GeneratePersistentData() => new();
}
