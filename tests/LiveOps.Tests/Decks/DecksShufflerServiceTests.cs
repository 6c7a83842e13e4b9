/*
 * Drives the decks only by setting statistics, then looks at how often a deck was reshuffled and
 * which cards it holds. A modifier ties a deck to a statistic and a threshold; reaching the
 * threshold reshuffles that deck with copies of one card added or removed. Each test builds its
 * own TestDecks, so the counts start at 0.
 */
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Tests.Decks;

public sealed class DecksShufflerServiceTests
{
    /// <summary>
    /// SOLD is shared by both decks with thresholds 5 and 100, so a test can trigger the orders
    /// while the oven stays below its own threshold.
    /// </summary>
    private const string Modifiers = """
        {
          "m_orders": { "id": "m_orders", "deck": "CLIENT_ORDERS", "statistic": "SOLD", "value": 5, "card": "latte", "amount": 2 },
          "m_orders_2": { "id": "m_orders_2", "deck": "CLIENT_ORDERS", "statistic": "LEVEL", "value": 1, "card": "tea", "amount": -1 },
          "m_oven": { "id": "m_oven", "deck": "OVEN_TRAITS", "statistic": "SOLD", "value": 100, "card": "sweet", "amount": 1 }
        }
        """;

    /// <summary>
    /// The two lists pair up by position: three coffee and two tea, five cards in all.
    /// </summary>
    private static DeckStaticModel Orders() => new() { id = "CLIENT_ORDERS", cards = ["coffee", "tea"], amount = [3, 2] };

    /// <summary>
    /// Without amounts each card counts once, which is why two pops empty this pile.
    /// </summary>
    private static DeckStaticModel Oven() => new() { id = "OVEN_TRAITS", cards = ["crispy", "sweet"] };

    [Fact]
    public void Crossing_a_threshold_reshuffles_once_and_applies_the_modifier()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());
        game.Statistics.SetInt("SOLD", 4);
        Assert.Equal(0, game.Shuffles("CLIENT_ORDERS"));

        game.Statistics.SetInt("SOLD", 5);
        // 6 lies above a threshold that was already reached at 5, so it must not cause a second
        // shuffle.
        game.Statistics.SetInt("SOLD", 6);

        Assert.Equal(1, game.Shuffles("CLIENT_ORDERS"));
        Assert.Equal(2, game.Decks.Find("CLIENT_ORDERS")!.Cards.Count(c => c == "latte"));
        // 3 coffee + 2 tea + 2 added latte = 7.
        Assert.Equal(7, game.Decks.GetDeckSize("CLIENT_ORDERS"));
    }

    [Fact]
    public void A_negative_modifier_removes_copies()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());

        game.Statistics.SetInt("LEVEL", 1);

        Assert.Equal(1, game.Decks.Find("CLIENT_ORDERS")!.Cards.Count(c => c == "tea"));
    }

    [Fact]
    public void A_statistic_nobody_watches_reshuffles_nothing()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());

        game.Statistics.SetInt("UNWATCHED", 1000);
        game.Statistics.SetInt("UNWATCHED", 1001);

        // Counts the log entries of all decks together, so the searched text has to match the
        // wording that a reshuffle logs.
        Assert.Equal(0, game.Log.Count(Cafe.Engine.Logging.LogLevel.Debug, "should be shuffled"));
    }

    [Fact]
    public void An_empty_draw_pile_is_reshuffled_on_any_watched_change()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());
        var deck = game.Decks.Find("OVEN_TRAITS")!;
        deck.Pop();
        deck.Pop();
        Assert.Empty(deck.GetRemainingCards());

        // 1 is below both SOLD thresholds, so only the empty pile can cause the reshuffle.
        game.Statistics.SetInt("SOLD", 1);

        Assert.Equal(1, game.Shuffles("OVEN_TRAITS"));
        Assert.Equal(2, deck.GetRemainingCards().Count);
    }

    [Fact]
    public void Lowering_below_the_threshold_keeps_the_modifier_until_the_next_reshuffle()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());
        game.Statistics.SetInt("SOLD", 5);

        game.Statistics.SetInt("SOLD", 1);

        // The drop from 5 to 1 triggers no shuffle, so the cards are still those built by the
        // first one.
        Assert.Equal(1, game.Shuffles("CLIENT_ORDERS"));
        Assert.Contains("latte", game.Decks.Find("CLIENT_ORDERS")!.Cards);
    }

    [Fact]
    public void Each_watched_statistic_of_a_deck_checks_it()
    {
        using var game = new TestDecks(Modifiers, Orders(), Oven());

        game.Statistics.SetInt("SOLD", 5);
        game.Statistics.SetInt("LEVEL", 1);

        // One shuffle comes from each statistic, and the second must keep the first modifier's
        // latte while it takes away a tea.
        Assert.Equal(2, game.Shuffles("CLIENT_ORDERS"));
        var cards = game.Decks.Find("CLIENT_ORDERS")!.Cards;
        Assert.Equal(2, cards.Count(c => c == "latte"));
        Assert.Equal(1, cards.Count(c => c == "tea"));
    }
}
