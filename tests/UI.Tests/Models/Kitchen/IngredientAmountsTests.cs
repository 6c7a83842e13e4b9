/*
 * Checks that a zero or negative bonus is added to the recipe's amount and the result held at one
 * or more: 3 with -5 would be -2 and gives 1.
 */
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Tests.Models.Kitchen;

public sealed class IngredientAmountsTests
{
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, -1, 2)]
    [InlineData(3, -2, 1)]
    [InlineData(3, -3, 1)]
    [InlineData(3, -5, 1)]
    public void A_batch_takes_the_recipes_units_less_the_bonus_and_never_fewer_than_one(int amount, int bonus, int expected) =>
        Assert.Equal(expected, IngredientAmounts.WithBonus(amount, bonus));
}
