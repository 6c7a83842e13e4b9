using Cafe.Economy.Tests.Requirements;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Economy.Tests.Content;

/// <summary>
/// The first city's money figures of the content set: what a sale brings against what its ingredients cost, and
/// what a new player has to spend before the cafe earns on its own.
/// </summary>
public sealed class FirstCityBalanceContentTests
{
    // A sale brings several times what it used up: the margin left after the raw materials is what grows the cafe.
    private const double LeastMargin = 3;

    private readonly CafeGameStaticModel data = new TestGameData(TestRequirements.ContentFiles(
        "kitchen.json", "supply.json", "production.json", "cities.json", "globals.json", "improvements.json", "investigations.json")).Model;

    [Fact]
    public void Every_product_of_the_first_city_sells_for_several_times_what_its_ingredients_cost_at_the_fullest_order()
    {
        foreach (var (key, recipe) in data.kitchenRecipes)
        {
            var category = data.kitchenCategories[data.kitchenItems[recipe.output_id].category];
            var batch = category.type == "OvenProduct" ? recipe.produceCost : 0d;
            for (var i = 0; i < recipe.ingredients.Count; i++)
            {
                batch += recipe.ingredients_amount[i] * DearestUnitPrice(recipe.ingredients[i]);
            }

            var unitCost = batch / Math.Max(1, recipe.produceAmount);
            Assert.True(recipe.price >= LeastMargin * unitCost, $"kitchen.json, kitchenRecipes row {key}: sells for {recipe.price} but a unit costs {unitCost:0.##}");
        }
    }

    [Fact]
    public void The_first_tutorial_s_purchases_fit_in_the_starting_money_even_when_every_hire_is_of_the_dearest_rarity()
    {
        var growth = Global("HIRE_COST_GROWTH_FACTOR");
        var dearest = new[] { "COMMON", "EPIC", "LEGENDARY", "UNKNOWN" }.Max(r => Global("HIRE_RARITY_COST_MULTIPLIER_" + r));

        // A barista, a cook and a waiter: the n-th hire pays the base times (1 + growth) to the power n - 1.
        var hires = 0d;
        for (var hired = 0; hired < 3; hired++)
        {
            hires += Math.Floor(Global("HIRE_BASE_COST") * Math.Pow(1 + growth, hired - 1) * dearest);
        }

        var spent = hires
            + data.improvements["IMP_TABLE_1_SEATS"].cost[0]
            + data.improvements["IMP_COUNTER_PRICE"].cost[0]
            + data.investigations["INV_COFFEE_2"].cost;

        Assert.True(spent <= data.cities["CAFE_01"].initialMoney, $"the first tutorial spends up to {spent} of {data.cities["CAFE_01"].initialMoney}");
    }

    [Fact]
    public void Every_raw_material_a_first_city_recipe_needs_comes_from_a_supplier()
    {
        foreach (var recipe in data.kitchenRecipes.Values)
        {
            Assert.All(recipe.ingredients, c => Assert.Contains(data.suppliers.Values, s => s.item == c));
        }
    }

    /// <summary>
    /// One unit's price in the largest order the supplier takes once its capacity improvements are bought to the
    /// top: the price grows with the amount, so this is the dearest a unit gets.
    /// </summary>
    private double DearestUnitPrice(string item)
    {
        var supplier = data.suppliers.Values.Single(s => s.item == item);
        var capacity = 1d;
        foreach (var improvement in data.improvements.Values.Where(static i => i.bonusId == "SUPPLIERS_CAPACITY"))
        {
            for (var tier = 0; tier < improvement.levels.Length; tier++)
            {
                capacity += improvement.levels[tier] * improvement.bonus[tier];
            }
        }

        double p = supplier.price;
        var n = (int)Math.Round(supplier.maxAmount * capacity, MidpointRounding.ToEven);
        return ((p * n) + (p * (Math.Pow(1 + supplier.priceGrowth, n - 1) - 1))) / n;
    }

    private double Global(string id) => data.globals[id].floatValue;
}
