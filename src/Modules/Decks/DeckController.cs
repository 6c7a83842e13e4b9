using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Modules.Decks;

/// <summary>
/// One deck as a shuffle bag: every card is drawn once per round, in random order, and the whole
/// deck is shuffled again when the pile runs out.
/// </summary>
public sealed class DeckController
{
    public const string TAG = "#DECKS#";

    private readonly IDeckModifierService modifiers;
    private readonly IRandom random;
    private readonly ILog log;
    private readonly List<string> initialValues = [];
    private readonly List<string> pile = [];
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly List<IDeckModification> appliedModifications = [];
    private readonly List<string> work = [];

    // The record of the last save, handed out again while neither the pile nor the deck's cards changed: a save
    // runs at every baked recipe, and most saves find every deck as the last one left it.
    private DeckSaveModel? saved;
    private int changes;
    private int savedAt;

    public DeckController(DeckStaticModel staticModel, IDeckModifierService modifiers, IRandom random, ILog log)
    {
        StaticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        this.modifiers = modifiers;
        this.random = random;
        this.log = log;
        if (!Dynamic)
        {
            ShuffleDeck();
        }
    }

    public DeckStaticModel StaticModel { get; }

    public string Id => StaticModel.id;

    public bool Dynamic => StaticModel.dynamic;

    public int Size => initialValues.Count;

    public IReadOnlyList<string> Cards => initialValues;

    public void ShuffleDeck()
    {
        if (!Dynamic)
        {
            BuildInitialValues();
        }

        changes++;
        pile.Clear();
        work.Clear();
        work.AddRange(initialValues);
        while (work.Count > 0)
        {
            var index = random.Next(0, work.Count);
            pile.Add(work[index]);
            work.RemoveAt(index);
        }
    }

    /// <summary>The top card without taking it; none when the deck holds no card at all.</summary>
    public string? Peek() => EnsurePile() ? pile[^1] : null;

    /// <summary>Takes the top card; none when the deck holds no card at all.</summary>
    public string? Pop()
    {
        if (!EnsurePile())
        {
            return null;
        }

        var card = pile[^1];
        pile.RemoveAt(pile.Count - 1);
        changes++;
        return card;
    }

    public void SetCards(IReadOnlyList<string> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (!Dynamic)
        {
            log.Error(TAG, "deck with id " + Id + " is not dynamic");
            return;
        }

        changes++;
        initialValues.Clear();
        initialValues.AddRange(cards);
        ShuffleDeck();
    }

    public bool IsDeckModificationApplied(IDeckModification modification)
    {
        foreach (var applied in appliedModifications)
        {
            if (ReferenceEquals(applied, modification))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The draw pile, top first.</summary>
    public List<string> GetRemainingCards()
    {
        var remaining = new List<string>(pile.Count);
        for (var i = pile.Count - 1; i >= 0; i--)
        {
            remaining.Add(pile[i]);
        }

        return remaining;
    }

    /// <summary>The deck's record; the same object as the last one while the deck has not changed since, so it is never to be written into.</summary>
    public DeckSaveModel GenerateSaveModel()
    {
        if (saved is not null && savedAt == changes)
        {
            return saved;
        }

        var counts = CountInitialValues();
        var cardsToDraw = new Dictionary<string, int>(Math.Min(counts.Count, pile.Count));
        for (var i = pile.Count - 1; i >= 0; i--)
        {
            cardsToDraw[pile[i]] = cardsToDraw.GetValueOrDefault(pile[i]) + 1;
        }

        foreach (var card in pile)
        {
            if (counts.TryGetValue(card, out var count))
            {
                if (count <= 1)
                {
                    counts.Remove(card);
                }
                else
                {
                    counts[card] = count - 1;
                }
            }
        }

        var discardedCards = new Dictionary<string, int>(counts.Count);
        foreach (var (card, count) in counts)
        {
            discardedCards[card] = count;
        }

        var record = new DeckSaveModel(cardsToDraw, discardedCards);
        saved = record;
        savedAt = changes;
        return record;
    }

    public void Load(DeckSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var counts = CountInitialValues();
        var obsolete = !Subtract(counts, record.cardsToDraw) || !Subtract(counts, record.discardedCards) || counts.Count > 0;
        if (obsolete)
        {
            log.Info(TAG, "#DECKS# deck with id = " + Id + " is obsolete, canceling load");
            return;
        }

        changes++;
        pile.Clear();
        foreach (var (card, count) in record.cardsToDraw)
        {
            for (var i = 0; i < count; i++)
            {
                pile.Add(card);
            }
        }
    }

    /// <summary>The older form: the names in list order, the last one drawn first, without checks.</summary>
    public void Load(IReadOnlyList<string> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        changes++;
        pile.Clear();
        pile.AddRange(cards);
    }

    private bool EnsurePile()
    {
        if (pile.Count == 0)
        {
            if (initialValues.Count == 0 && !Dynamic)
            {
                BuildInitialValues();
            }

            if (initialValues.Count == 0)
            {
                log.Error(TAG, Dynamic
                    ? "deck with id " + Id + " has no cards set yet; nothing drawn"
                    : "deck with id " + Id + " holds no cards; nothing drawn");
                return false;
            }

            ShuffleDeck();
        }

        return true;
    }

    private void BuildInitialValues()
    {
        changes++;
        initialValues.Clear();
        var cards = StaticModel.cards;
        for (var i = 0; i < cards.Length; i++)
        {
            var copies = StaticModel.CopiesOf(i);
            for (var c = 0; c < copies; c++)
            {
                initialValues.Add(cards[i]);
            }
        }

        appliedModifications.Clear();
        var modifications = modifiers.GetDeckModifications(Id);
        for (var m = 0; m < modifications.Count; m++)
        {
            var modification = modifications[m];
            if (modification.Delta > 0)
            {
                for (var c = 0; c < modification.Delta; c++)
                {
                    initialValues.Add(modification.CardName);
                }
            }
            else if (modification.Delta < 0)
            {
                for (var c = 0; c < -modification.Delta; c++)
                {
                    if (!initialValues.Remove(modification.CardName))
                    {
                        break;
                    }
                }
            }

            log.Debug(TAG, string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "#Debug# Applying deck modification {0} {1} to deck {2}",
                modification.CardName,
                modification.Delta,
                Id));
            appliedModifications.Add(modification);
        }
    }

    /// <summary>The count of each card in the whole deck, in a dictionary kept for it: every save counts every deck.</summary>
    private Dictionary<string, int> CountInitialValues()
    {
        var counts = _counts;
        counts.Clear();
        foreach (var card in initialValues)
        {
            counts[card] = counts.GetValueOrDefault(card) + 1;
        }

        return counts;
    }

    private static bool Subtract(Dictionary<string, int> counts, Dictionary<string, int>? entries)
    {
        if (entries is null)
        {
            return true;
        }

        foreach (var (card, number) in entries)
        {
            if (!counts.TryGetValue(card, out var count) || count < number)
            {
                return false;
            }

            if (count == number)
            {
                counts.Remove(card);
            }
            else
            {
                counts[card] = count - number;
            }
        }

        return true;
    }
}
