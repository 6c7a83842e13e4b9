/*
 * Checks that the shipped trait decks and the staff data fit together, since cards refer to traits
 * by id and traits to effects by key.
 */
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.Traits;

public sealed class EmployeeTraitsContentTests
{
    [Fact]
    public void Every_trait_card_has_its_rows_in_each_rarity_and_every_trait_its_effect()
    {
        var staff = TestGameData.FromContentFile("staff.json").Model;
        var decks = TestGameData.FromContentFile("decks.json").Model;

        foreach (var card in decks.GetDeck(EmployeeTraitDecks.Positive)!.cards)
        {
            // A positive card needs three rows: its own id, and that id with _EPIC and _LEGENDARY.
            // A missing row fails at the lookup itself.
            Assert.Equal(eEmployeeTraitRarity.COMMON, staff.employeeTraits[card].rarity);
            Assert.Equal(eEmployeeTraitRarity.EPIC, staff.employeeTraits[card + "_EPIC"].rarity);
            Assert.Equal(eEmployeeTraitRarity.LEGENDARY, staff.employeeTraits[card + "_LEGENDARY"].rarity);
        }

        foreach (var card in decks.GetDeck(EmployeeTraitDecks.Negative)!.cards)
        {
            Assert.Equal(eEmployeeTraitRarity.NEGATIVE, staff.employeeTraits[card].rarity);
        }

        Assert.All(staff.employeeTraits.Values, t => Assert.True(staff.employeeTraitEffects.ContainsKey(t.effect), t.id + " -> " + t.effect));
        // The first card of the count deck must contain "Traits_x" followed by a number.
        Assert.Matches("Traits_x\\d+", decks.GetDeck(EmployeeTraitDecks.Count)!.cards[0]);
    }
}
