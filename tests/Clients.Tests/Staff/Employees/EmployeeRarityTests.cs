/*
 * Checks how EmployeeModel treats traits: RarityOf derives an employee's rarity from a list of
 * them, and SetTraits stores them in rarity order. Both tests build their input from the private
 * Trait record, so only an id and a rarity matter.
 */
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Tests.Staff.Employees;

public sealed class EmployeeRarityTests
{
    private sealed record Trait(string Id, eEmployeeTraitRarity Rarity) : IEmployeeTrait
    {
        public float Value => 0f;

        public string EffectId => Id;
    }

    /// <summary>
    /// No traits, or negative ones alone, still give COMMON, and the position of the best trait
    /// makes no difference. The value 9, cast to the enum, must come out as UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData(eEmployeeRarity.COMMON)]
    [InlineData(eEmployeeRarity.COMMON, eEmployeeTraitRarity.NEGATIVE)]
    [InlineData(eEmployeeRarity.COMMON, eEmployeeTraitRarity.NEGATIVE, eEmployeeTraitRarity.COMMON)]
    [InlineData(eEmployeeRarity.EPIC, eEmployeeTraitRarity.COMMON, eEmployeeTraitRarity.EPIC, eEmployeeTraitRarity.NEGATIVE)]
    [InlineData(eEmployeeRarity.LEGENDARY, eEmployeeTraitRarity.NEGATIVE, eEmployeeTraitRarity.LEGENDARY, eEmployeeTraitRarity.EPIC)]
    [InlineData(eEmployeeRarity.UNKNOWN, (eEmployeeTraitRarity)9)]
    public void The_best_trait_decides_the_rarity(eEmployeeRarity expected, params eEmployeeTraitRarity[] traits)
    {
        var list = traits.Select((r, i) => (IEmployeeTrait)new Trait("T" + i, r)).ToList();

        Assert.Equal(expected, EmployeeModel.RarityOf(list));
    }

    [Fact]
    public void Traits_are_kept_by_rarity_with_equal_rarities_in_the_given_order()
    {
        var model = new EmployeeModel(1, new CafePeopleStaticModel("EMPLOYEE", "EMPLOYEE"));

        model.SetTraits(
        [
            new Trait("B_EPIC", eEmployeeTraitRarity.EPIC), new Trait("Z", eEmployeeTraitRarity.COMMON),
            new Trait("NEG", eEmployeeTraitRarity.NEGATIVE), new Trait("A", eEmployeeTraitRarity.COMMON),
            new Trait("A_EPIC", eEmployeeTraitRarity.EPIC),
        ]);

        // Z stays before A and B_EPIC before A_EPIC, so a sort that breaks ties by id would fail
        // here.
        Assert.Equal(["NEG", "Z", "A", "B_EPIC", "A_EPIC"], model.Traits.Select(t => t.Id));
    }
}
