/*
 * Checks how employee traits are generated from scripted card decks: a count card, a sign card,
 * then the cards of the traits themselves. The constructor wires the real repository, deck
 * service, picker and generator over one data table, one deck script and one log. A test lays its
 * cards first, then generates or picks, then compares traits, draws and log entries. Several tests
 * assert the order of draws, so moving a draw in the services can break them even if the traits
 * stay the same.
 */
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.Traits;

public sealed class EmployeeTraitsServiceTests
{
    /// <summary>
    /// Trait cards name a base id and the rarity is joined to it: QUICK with COMMON stays QUICK,
    /// QUICK with EPIC becomes QUICK_EPIC. Both share the effect SPEED, which the test on repeated
    /// effects relies on.
    /// </summary>
    private const string Table = """
    {
      "employeeTraitEffects": {
        "SPEED": { "id": "SPEED" }, "CARRY": { "id": "CARRY" }, "TIPS": { "id": "TIPS" }
      },
      "employeeTraits": {
        "QUICK": { "id": "QUICK", "rarity": "COMMON", "effect": "SPEED", "value": 0.1 },
        "QUICK_EPIC": { "id": "QUICK_EPIC", "rarity": "EPIC", "effect": "SPEED", "value": 0.2 },
        "STRONG": { "id": "STRONG", "rarity": "COMMON", "effect": "CARRY", "value": 1 },
        "STRONG_EPIC": { "id": "STRONG_EPIC", "rarity": "EPIC", "effect": "CARRY", "value": 2 },
        "RUDE": { "id": "RUDE", "rarity": "NEGATIVE", "effect": "TIPS", "value": -0.1 },
        "LAZY": { "id": "LAZY", "rarity": "NEGATIVE", "effect": "SPEED", "value": -0.1 }
      }
    }
    """;

    private readonly ScriptedDecks _decks = new();
    private readonly RecordingLog _log = new();
    private readonly EmployeeTraitsService _service;
    private readonly EmployeeTraitPickerService _picker;

    public EmployeeTraitsServiceTests()
    {
        var repository = new EmployeeTraitRepository(new TestGameData(Table).Model, _log);
        var deckService = new EmployeeTraitsDeckService(_decks, _log);
        _picker = new EmployeeTraitPickerService(deckService, repository, _log);
        _service = new EmployeeTraitsService(deckService, repository, _picker, _log);
        // The table has two base traits on either side, QUICK and STRONG against RUDE and LAZY, so
        // one round of a deck is two draws.
        _decks.Size(EmployeeTraitDecks.Positive, 2).Size(EmployeeTraitDecks.Negative, 2);
    }

    [Fact]
    public void The_count_card_sets_how_many_traits_and_the_draws_come_in_a_fixed_order()
    {
        // The 2 is read from the middle of the card's name, and rarity cards match in any letter
        // case.
        _decks.Lay(EmployeeTraitDecks.Count, "Worker_Traits_x2_rare").Lay(EmployeeTraitDecks.Sign, "Positive")
            .Lay(EmployeeTraitDecks.Rarity, "common", "Epic").Lay(EmployeeTraitDecks.Positive, "QUICK", "STRONG");

        var traits = _service.GenerateTraits();

        Assert.Equal(new[] { "QUICK", "STRONG_EPIC" }, traits.Select(t => t.Id));
        Assert.Equal(
            new[] { EmployeeTraitDecks.Count, EmployeeTraitDecks.Sign, EmployeeTraitDecks.Rarity, EmployeeTraitDecks.Positive, EmployeeTraitDecks.Rarity, EmployeeTraitDecks.Positive },
            _decks.Draws);
    }

    [Fact]
    public void A_count_card_without_a_number_gives_no_traits_but_still_draws_the_sign()
    {
        // The sign is Negative, yet no trait comes out: the unreadable count wins over the sign.
        _decks.Lay(EmployeeTraitDecks.Count, "Three").Lay(EmployeeTraitDecks.Sign, "Negative");

        Assert.Empty(_service.GenerateTraits());
        Assert.Equal(new[] { EmployeeTraitDecks.Count, EmployeeTraitDecks.Sign }, _decks.Draws);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Three", StringComparison.Ordinal));
    }

    [Fact]
    public void A_negative_sign_makes_the_first_trait_negative_without_a_rarity_card()
    {
        _decks.Lay(EmployeeTraitDecks.Count, "Traits_x2").Lay(EmployeeTraitDecks.Sign, "Negative")
            .Lay(EmployeeTraitDecks.Negative, "RUDE").Lay(EmployeeTraitDecks.Rarity, "COMMON").Lay(EmployeeTraitDecks.Positive, "STRONG");

        var traits = _service.GenerateTraits();

        Assert.Equal(new[] { eEmployeeTraitRarity.NEGATIVE, eEmployeeTraitRarity.COMMON }, traits.Select(t => t.Rarity));
        // Draws 0 and 1 are the count and the sign, so index 2 is the first trait's card and index
        // 3 the second trait's rarity.
        Assert.Equal(EmployeeTraitDecks.Negative, _decks.Draws[2]);
        Assert.Equal(EmployeeTraitDecks.Rarity, _decks.Draws[3]);
    }

    [Fact]
    public void No_two_traits_share_an_effect_even_across_rarities()
    {
        // The second QUICK becomes QUICK_EPIC, whose effect SPEED is already taken, so another
        // card is drawn and STRONG gives STRONG_EPIC.
        _decks.Lay(EmployeeTraitDecks.Count, "Traits_x2").Lay(EmployeeTraitDecks.Sign, "no")
            .Lay(EmployeeTraitDecks.Rarity, "COMMON", "EPIC").Lay(EmployeeTraitDecks.Positive, "QUICK", "QUICK", "STRONG");

        var traits = _service.GenerateTraits();

        Assert.Equal(new[] { "QUICK", "STRONG_EPIC" }, traits.Select(t => t.Id));
    }

    [Fact]
    public void A_huge_count_is_capped_and_missing_traits_are_left_out_after_a_bounded_search()
    {
        // Empty decks answer nothing: every pick fails, yet generation ends, and the draws stay bounded.
        _decks.Lay(EmployeeTraitDecks.Count, "Traits_x100000").Lay(EmployeeTraitDecks.Sign, "no");

        var traits = _service.GenerateTraits();

        Assert.Empty(traits);
        // This allows 6 draws for a trait; the limit below adds 2 for the count and sign cards.
        var perTrait = 1 + (2 * 2) + 1;
        Assert.True(_decks.Draws.Count <= 2 + (EmployeeTraitsService.MaxTraits * perTrait), "draws: " + _decks.Draws.Count);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("capped", StringComparison.Ordinal));
    }

    [Fact]
    public void The_picker_gives_up_when_the_deck_came_round_to_its_first_trait()
    {
        // Both effects are excluded, so QUICK and STRONG are turned down, and the third draw shows
        // QUICK again and ends the search. The fourth card stays unused.
        _decks.Lay(EmployeeTraitDecks.Positive, "QUICK", "STRONG", "QUICK", "STRONG");

        var trait = _picker.PickTrait(eEmployeeTraitRarity.COMMON, new HashSet<string> { "SPEED", "CARRY" });

        Assert.Null(trait);
        Assert.Equal(3, _decks.Draws.Count);
        Assert.Contains(_log.Entries, e => e.Message == "could not find any trait with rarity = COMMON with an effect not in (SPEED, CARRY)");
    }

    [Fact]
    public void An_unparsable_rarity_is_logged_and_its_trait_is_not_found()
    {
        // UNKNOWN is joined to the base id as EPIC would be, giving QUICK_UNKNOWN, which the table
        // lacks.
        _decks.Lay(EmployeeTraitDecks.Rarity, "shiny").Lay(EmployeeTraitDecks.Positive, "QUICK", "STRONG", "QUICK");
        var decks = new EmployeeTraitsDeckService(_decks, _log);

        Assert.Equal(eEmployeeTraitRarity.UNKNOWN, decks.DrawTraitRarityCard());
        Assert.Null(_picker.PickTrait(eEmployeeTraitRarity.UNKNOWN, new HashSet<string>()));
        Assert.Contains(_log.Entries, e => e.Message == "could not parse rarity shiny");
        Assert.Contains(_log.Entries, e => e.Message == "could not find any trait with id = QUICK_UNKNOWN");
    }
}
