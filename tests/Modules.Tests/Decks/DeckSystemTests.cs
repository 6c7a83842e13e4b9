/*
 * Checks how decks are built, shuffled, drawn, modified, saved and restored, using TestDecks for
 * the definitions and the log. Each test initializes the system before it looks up or draws from a
 * deck. Cards lists a deck's contents in definition order, while draws come from a shuffled pile,
 * so drawn or remaining cards are sorted before comparison unless the test loaded the pile itself.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;

namespace Cafe.Modules.Tests.Decks;

public class DeckSystemTests
{
    [Fact]
    public void Every_round_draws_each_card_as_often_as_it_appears()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B"], [2, 1]));
        decks.System.Initialize();

        for (var round = 0; round < 20; round++)
        {
            // Three draws use up the two A and one B exactly, so the next round starts on a new
            // pile. The order within a round is random, hence the sort.
            var drawn = decks.Draw("D", 3);
            drawn.Sort(StringComparer.Ordinal);
            Assert.Equal(["A", "A", "B"], drawn);
        }
    }

    /// <summary>
    /// Amounts pair with cards by position, and a card past the end of the array gets one copy: { 2
    /// } gives two A and one each of B and C. A zero drops B in { 1, 0, 2 }, yet the lone { 0 }
    /// leaves one copy of each card.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { "A", "B", "C" })]
    [InlineData(new[] { 1, 0, 2 }, new[] { "A", "C", "C" })]
    [InlineData(new[] { 2 }, new[] { "A", "A", "B", "C" })]
    [InlineData(new int[0], new[] { "A", "B", "C" })]
    public void Copies_follow_the_amounts(int[] amounts, string[] expected)
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B", "C"], amounts));
        decks.System.Initialize();
        Assert.Equal(expected, decks.System.Find("D")!.Cards);
    }

    [Fact]
    public void Modifications_add_and_remove_copies_at_the_next_shuffle()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B"]));
        decks.System.Initialize();
        var add = new Modification("A", 2);
        var remove = new Modification("B", -1);
        decks.Modifications["D"] = [add];
        var deck = decks.System.Find("D")!;

        deck.ShuffleDeck();
        // One A plus two added copies, and one B, make 4.
        Assert.Equal(4, deck.Size);
        Assert.True(deck.IsDeckModificationApplied(add));
        // Modification is a record, so this one equals add by value; the false answer shows that
        // applied modifications are matched by instance.
        Assert.False(deck.IsDeckModificationApplied(new Modification("A", 2)));

        // Replaces the first modification instead of adding to it, so the shuffle starts from the
        // definition again: A is back to one copy and B goes from 1 to 0.
        decks.Modifications["D"] = [remove];
        deck.ShuffleDeck();
        Assert.Equal(["A"], deck.Cards);
    }

    [Fact]
    public void Peek_shows_the_card_that_pop_takes()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B", "C"]));
        decks.System.Initialize();

        var first = decks.System.PeekCard("D");
        Assert.Equal(first, decks.System.PeekCard("D"));
        Assert.Equal(first, decks.System.DrawCard("D"));
        // Two peeks and one draw take a single card off the three.
        Assert.Equal(2, decks.System.Find("D")!.GetRemainingCards().Count);
    }

    [Fact]
    public void A_saved_pile_is_counted_and_restored()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B"], [2, 1]));
        decks.System.Initialize();
        var deck = decks.System.Find("D")!;
        deck.Load(["B", "A", "A"]);

        // Cards leave the pile from the end of the loaded list, so this takes the last A and
        // leaves one B and one A to draw.
        Assert.Equal("A", decks.System.DrawCard("D"));
        var record = decks.System.GeneratePersistentData();

        Assert.Equal(new Dictionary<string, int> { ["A"] = 1, ["B"] = 1 }, record.decks2["D"].cardsToDraw);
        Assert.Equal(new Dictionary<string, int> { ["A"] = 1 }, record.decks2["D"].discardedCards);
        Assert.Empty(record.decks);

        var again = new TestDecks(TestDecks.Deck("D", ["A", "B"], [2, 1]));
        again.System.Initialize();
        again.System.LoadPersistentData(record);
        var remaining = again.System.Find("D")!.GetRemainingCards();
        // The record holds counts and no order, so only the contents of the restored pile can be
        // compared.
        remaining.Sort(StringComparer.Ordinal);
        Assert.Equal(["A", "B"], remaining);
    }

    [Fact]
    public void A_save_of_a_deck_whose_definition_changed_is_obsolete()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B"], [2, 1]));
        decks.System.Initialize();
        decks.System.DrawCard("D");
        var record = decks.System.GeneratePersistentData();

        // The record accounts for 3 cards, but this definition makes 3 + 1 = 4, so the load is
        // cancelled and the full new pile stays.
        var changed = new TestDecks(TestDecks.Deck("D", ["A", "B"], [3, 1]));
        changed.System.Initialize();
        changed.System.LoadPersistentData(record);

        Assert.True(changed.Log.Has(LogLevel.Info, "deck with id = D is obsolete, canceling load"));
        Assert.Equal(4, changed.System.Find("D")!.GetRemainingCards().Count);
    }

    [Fact]
    public void The_older_list_form_is_loaded_as_it_stands()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B"]));
        decks.System.Initialize();
        // The list need not match the definition: it has two B where the deck has one. Drawn from
        // its end, it gives B, B, A. The entry for GONE, which has no deck, does not stop the
        // load.
        var record = new DecksSaveModel { decks = { ["D"] = ["A", "B", "B"], ["GONE"] = ["X"] } };

        decks.System.LoadPersistentData(record);

        Assert.Equal(["B", "B", "A"], decks.Draw("D", 3));
    }

    [Fact]
    public void Custom_cards_go_only_to_dynamic_decks()
    {
        var decks = new TestDecks(TestDecks.Deck("FIXED", ["A"]), TestDecks.Deck("DYN", [], dynamic: true));
        decks.System.Initialize();
        var info = new List<CustomDeckCardInfo> { new() { cardId = "X", nCopies = 2 }, new() { cardId = "Y", nCopies = 1 } };

        decks.System.PrepareCustomDeck("FIXED", info);
        decks.System.PrepareCustomDeck("DYN", info);
        decks.System.PrepareCustomDeck("NONE", info);

        Assert.True(decks.Log.Has(LogLevel.Error, "deck with id FIXED is not dynamic"));
        Assert.True(decks.Log.Has(LogLevel.Error, "could not find deck definition with id NONE"));
        Assert.Equal(["A"], decks.System.Find("FIXED")!.Cards);
        Assert.Equal(["X", "X", "Y"], decks.System.Find("DYN")!.Cards);
    }

    /// <summary>
    /// Nothing here throws. A missing card comes back as null, and an unknown deck has size -1,
    /// which sets it apart from an empty one.
    /// </summary>
    [Fact]
    public void Drawing_from_an_empty_deck_or_one_without_cards_gives_nothing_and_logs()
    {
        var decks = new TestDecks(TestDecks.Deck("EMPTY", []), TestDecks.Deck("DYN", [], dynamic: true));
        decks.System.Initialize();

        Assert.Null(decks.System.DrawCard("EMPTY"));
        Assert.Null(decks.System.PeekCard("DYN"));
        Assert.Null(decks.System.DrawCard("UNKNOWN"));
        Assert.Equal(-1, decks.System.GetDeckSize("UNKNOWN"));
        Assert.Equal(4, decks.Log.Count(LogLevel.Error, ""));
    }
}
