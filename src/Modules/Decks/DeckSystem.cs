using Cafe.Engine.Logging;

namespace Cafe.Modules.Decks;

public sealed class DeckSystem(IDeckStaticRepository repository, IDecksFactory factory, ILog log) : IDeckSystem
{
    private readonly Dictionary<string, DeckController> decks = new(StringComparer.Ordinal);

    public void Initialize()
    {
        decks.Clear();
        foreach (var definition in repository.GetDeckStaticModels())
        {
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
                if (deckRecord is not null && decks.TryGetValue(id, out var deck))
                {
                    deck.Load(deckRecord);
                }
            }
        }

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

    public DecksSaveModel GeneratePersistentData()
    {
        var record = new DecksSaveModel();
        foreach (var (id, deck) in decks)
        {
            record.decks2[id] = deck.GenerateSaveModel();
        }

        return record;
    }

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
