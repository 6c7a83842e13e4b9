namespace Cafe.UI.Models.Kitchen;

/// <summary>How many units of an ingredient one batch takes once the zone's less-ingredients bonus (zero or negative) applies.</summary>
public static class IngredientAmounts
{
    /// <summary>The same rule the converters and the oven count by: never fewer than one unit.</summary>
    public static int WithBonus(int amount, int lessIngredientsBonus) => Math.Max(1, amount + lessIngredientsBonus);
}
