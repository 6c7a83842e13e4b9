/*
 * Keeps one DeckController per deck id and answers size, peek, draw and custom-deck requests by
 * looking the deck up. Initialize fills the table from the repository through the factory, and has
 * to run before a load, since saved records are applied only to decks already present.
 * GeneratePersistentData gathers the decks' records and hands back the last result while each deck
 * still returns the same record object.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Decks;

public sealed class DeckSystem(IDeckStaticRepository repository, IDecksFactory factory, ILog log) : IDeckSystem
{
    private readonly Dictionary<string, DeckController> decks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> noOlderForm = [];
    private DecksSaveModel? saved;

    public void Initialize()
    {
        decks.Clear();
        foreach (var definition in repository.GetDeckStaticModels())
        {
            // Assigned by id, so when two definitions share an id the later one replaces the
            // earlier.
            decks[definition.id] = factory.Create(definition);
        }
    }

    public void Dispose() => decks.Clear();

    public DeckController? Find(string deckId) => decks.GetValueOrDefault(deckId);

    public int GetDeckSize(string deckId)
    {
        if (decks.TryGetValue(deckId, out var deck))
        {
            return deck.Size;
        }

        log.Error(DeckController.TAG, "could not find deck definition with id " + deckId);
        return -1;
    }

    public string? PeekCard(string deckId) => Lookup(deckId)?.Peek();

    public string? DrawCard(string deckId) => Lookup(deckId)?.Pop();

    public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
    {
        ArgumentNullException.ThrowIfNull(cardsInfo);
        if (!decks.TryGetValue(deckId, out var deck))
        {
            log.Error(DeckController.TAG, "could not find deck definition with id " + deckId);
            return;
        }

        if (!deck.Dynamic)
        {
            log.Error(DeckController.TAG, "deck with id " + deckId + " is not dynamic");
            return;
        }

        var cards = new List<string>();
        foreach (var info in cardsInfo)
        {
            // A count of zero or less adds nothing: a with 2, b with 0 and c with 1 give a, a, c.
            for (var i = 0; i < info.nCopies; i++)
            {
                cards.Add(info.cardId);
            }
        }

        deck.SetCards(cards);
    }

    public void LoadPersistentData(DecksSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.decks2 is not null)
        {
            foreach (var (id, deckRecord) in record.decks2)
            {
                // A saved id that has no deck now is skipped without an error, and the other decks
                // still load.
                if (deckRecord is not null && decks.TryGetValue(id, out var deck))
                {
                    deck.Load(deckRecord);
                }
            }
        }

        // The older form is applied second, so a deck found in both forms is loaded twice and this
        // one comes last.
        if (record.decks is not null)
        {
            foreach (var (id, cards) in record.decks)
            {
                if (cards is not null && decks.TryGetValue(id, out var deck))
                {
                    deck.Load(cards);
                }
            }
        }
    }

    /// <summary>The decks' record; the same object as the last one while no deck changed since, so it is never to be written into.</summary>
    public DecksSaveModel GeneratePersistentData()
    {
        if (saved is not null && IsCurrent(saved))
        {
            return saved;
        }

        // The older form is never written, so every record holds the one empty dictionary of it.
        var record = new DecksSaveModel(noOlderForm, new Dictionary<string, DeckSaveModel>(decks.Count));
        foreach (var (id, deck) in decks)
        {
            record.decks2[id] = deck.GenerateSaveModel();
        }

        saved = record;
        return record;
    }

    /// <summary>Whether every deck would give the record it gave last time; a deck made anew never does.</summary>
    private bool IsCurrent(DecksSaveModel record)
    {
        // The loop below visits only the present decks, so the count is what catches a record
        // holding a deck since removed.
        if (record.decks2.Count != decks.Count)
        {
            return false;
        }

        foreach (var (id, deck) in decks)
        {
            // Compared by reference, not by content: reuse depends on GenerateSaveModel returning
            // the same object while its deck is unchanged.
            if (!record.decks2.TryGetValue(id, out var kept) || !ReferenceEquals(kept, deck.GenerateSaveModel()))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Logs an unknown id and returns null, which PeekCard and DrawCard pass on; Find does the same
    /// lookup without logging.
    /// </summary>
    private DeckController? Lookup(string deckId)
    {
        if (decks.TryGetValue(deckId, out var deck))
        {
            return deck;
        }

        log.Error(DeckController.TAG, "Could not find deck with id = " + deckId);
        return null;
    }
}
