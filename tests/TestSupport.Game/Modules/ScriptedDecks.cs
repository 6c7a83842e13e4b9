using Cafe.Modules.Decks;

namespace Cafe.TestSupport;

/// <summary>
/// Decks that hand out the cards a test lists, in order, and record every draw. A deck laid with
/// <see cref="Lay"/> is empty once its cards are drawn; one scripted with <see cref="Script"/> repeats its last card.
/// </summary>
public sealed class ScriptedDecks : IDeckSystem
{
    private readonly Dictionary<string, Queue<string>> _cards = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _repeated = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _sizes = new(StringComparer.Ordinal);

    /// <summary>The deck of every draw, in order.</summary>
    public List<string> Draws { get; } = [];

    /// <summary>Puts the cards under the deck's remaining ones.</summary>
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

    /// <summary>Makes the cards the whole deck; its last card is drawn again once they are spent.</summary>
    public ScriptedDecks Script(string deckId, params string[] cards)
    {
        _cards[deckId] = new Queue<string>(cards);
        _repeated[deckId] = null;
        return this;
    }

    /// <summary>The size the deck reports; a deck without one reports -1, as a missing deck does.</summary>
    public ScriptedDecks Size(string deckId, int size)
    {
        _sizes[deckId] = size;
        return this;
    }

    public string? DrawCard(string deckId)
    {
        Draws.Add(deckId);
        if (_cards.TryGetValue(deckId, out var queue) && queue.Count > 0)
        {
            var card = queue.Dequeue();
            if (_repeated.ContainsKey(deckId))
            {
                _repeated[deckId] = card;
            }

            return card;
        }

        return _repeated.GetValueOrDefault(deckId);
    }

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
