/*
 * Checks how an oven recipe's figures follow from its definition, its traits and the oven bonuses.
 * Recipe builds a definition, Trait a single effect, and Model joins them with a fixed set of
 * bonuses, setting the traits before any figure is read. Values of traits with the same effect are
 * added to 1 to form a multiplier, which is then applied to the matching figure. Lower limits keep
 * stacked penalties from giving negative or empty results.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Tests.Oven;

public class OvenRecipeTests
{
    private static readonly CategoryStaticModel Flour = new("FLOUR", "RawMaterial", 0);
    private static readonly CategoryStaticModel Milk = new("MILK", "RawMaterial", 0);

    /// <summary>
    /// Without ingredient amounts the recipe takes 2 FLOUR and 1 MILK. Otherwise the first amount
    /// is FLOUR and each later one MILK.
    /// </summary>
    private static RecipeStaticModel Recipe(int amount = 4, int time = 30, params int[] ingredients) => new()
    {
        Id = "BUN",
        BasePrice = 20,
        UnlockedBy = string.Empty,
        OutputItem = new CafeItemStaticModel("BUN", "bun_icon", "ITEM_BUN", new CategoryStaticModel("PASTRY", "OvenProduct", 0)),
        Ingredients = ingredients.Length == 0
            ? [new RecipeIngredientStaticModel(2, Flour), new RecipeIngredientStaticModel(1, Milk)]
            : [.. ingredients.Select((a, i) => new RecipeIngredientStaticModel(a, i == 0 ? Flour : Milk))],
        ProductionTime = time,
        ProduceAmount = amount,
        ProduceCost = 4,
        Demand = 0.6f,
        Satisfaction = 0.1f,
    };

    private static OvenTraitStaticModel Trait(string effect, float value) =>
        new(new OvenGameTraitStaticModel { id = effect + value, effect = effect, value = value });

    /// <summary>
    /// Leaving out the bonuses gives neutral ones, so only the traits can change a figure.
    /// </summary>
    private static OvenRecipeModel Model(RecipeStaticModel recipe, FixedBonuses? bonuses = null, params OvenTraitStaticModel[] traits)
    {
        var model = new OvenRecipeModel("BUN_1", recipe, bonuses ?? new FixedBonuses());
        model.SetTraits(traits);
        return model;
    }

    [Fact]
    public void Two_unit_traits_and_a_rounded_amount_bonus_multiply_the_units_and_round_half_to_even()
    {
        var model = Model(Recipe(amount: 4), new FixedBonuses { AmountBonus = 2 },
            Trait(OvenTraitEffects.MORE_UNITS, 0.5f), Trait(OvenTraitEffects.MORE_UNITS, 0.25f));

        Assert.Equal(1.75f, model.Multiplier(OvenTraitEffects.MORE_UNITS));
        // The bonus is added before multiplying: (4 + 2) * 1.75 = 10.5, and half to even makes it
        // 10. Multiplying first would give 7 + 2 = 9.
        Assert.Equal(10, model.Amount);
    }

    [Fact]
    public void Without_traits_every_figure_is_the_definitions_apart_from_bonuses()
    {
        var model = Model(Recipe(), new FixedBonuses { SellMultiplier = 1.5f });

        foreach (var effect in OvenTraitEffects.All)
        {
            Assert.Equal(1f, model.Multiplier(effect));
        }

        Assert.Equal(4, model.Amount);
        Assert.Equal(0.6f, model.Demand);
        Assert.Equal(0.1f, model.Satisfaction);
        Assert.Equal(4d, model.ProduceCost);
        // The base price of 20 times the sell multiplier of 1.5.
        Assert.Equal(30d, model.SellCost);
        Assert.Equal(30f, model.ProduceDurationUnscaled);
        Assert.Equal([2, 1], model.Ingredients.Select(i => i.Amount));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(4, 2)]
    public void Fewer_ingredients_round_half_to_even(int amount, int expected)
    {
        // Halving 3 gives 1.5, rounded to 2, and halving 5 gives 2.5, also rounded to 2. Rounding
        // halves upwards would turn the second into 3.
        var model = Model(Recipe(ingredients: [amount]), null, Trait(OvenTraitEffects.LESS_INGREDIENTS, -0.5f));

        Assert.Equal(expected, model.Ingredients[0].Amount);
    }

    [Fact]
    public void A_trait_carried_twice_counts_twice()
    {
        var trait = Trait(OvenTraitEffects.MORE_DEMAND, 0.25f);
        // The same trait object is passed twice and is not merged: 1 + 0.25 + 0.25 = 1.5.
        var model = Model(Recipe(), null, trait, trait);

        Assert.Equal(0.6f * 1.5f, model.Demand, 5);
        Assert.True(model.HasTraitEffect(OvenTraitEffects.MORE_DEMAND));
        Assert.False(model.HasTraitEffect(OvenTraitEffects.MORE_UNITS));
    }

    [Fact]
    public void Stacked_negative_traits_never_turn_a_figure_negative_nor_empty()
    {
        // Each sum falls below zero, for example 1 - 0.8 - 0.8 = -0.6 for the units. Multipliers
        // stop at 0, so costs and demand become 0, but the amount and each ingredient stay at 1 or
        // more and the durations at MinimumDuration.
        var model = Model(Recipe(amount: 4, time: 30), new FixedBonuses { AmountBonus = -10 },
            Trait(OvenTraitEffects.MORE_UNITS, -0.8f), Trait(OvenTraitEffects.MORE_UNITS, -0.8f),
            Trait(OvenTraitEffects.LESS_TIME, -0.7f), Trait(OvenTraitEffects.LESS_TIME, -0.7f),
            Trait(OvenTraitEffects.LESS_PRODUCE_COST, -2f), Trait(OvenTraitEffects.MORE_SELL_COST, -3f),
            Trait(OvenTraitEffects.MORE_DEMAND, -5f), Trait(OvenTraitEffects.LESS_INGREDIENTS, -1.5f));

        Assert.Equal(0f, model.Multiplier(OvenTraitEffects.MORE_UNITS));
        Assert.Equal(1, model.Amount);
        Assert.Equal(OvenRecipeModel.MinimumDuration, model.ProduceDurationUnscaled);
        Assert.Equal(OvenRecipeModel.MinimumDuration, model.ProduceDuration);
        Assert.Equal(0d, model.ProduceCost);
        Assert.Equal(0d, model.SellCost);
        Assert.Equal(0f, model.Demand);
        Assert.All(model.Ingredients, i => Assert.Equal(1, i.Amount));
    }

    /// <summary>
    /// The time is divided by 1 plus the bonus: 30 / 2 = 15. A bonus of -1 would divide by zero, so
    /// the divisor stops at 0.05 and gives 600, as it does for -5.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(1f, 15f)]
    [InlineData(-1f, 600f)]
    [InlineData(-5f, 600f)]
    public void The_shown_duration_divides_by_the_duration_bonus_kept_above_zero(float bonus, float expected)
    {
        var model = Model(Recipe(time: 30), new FixedBonuses { DurationBonus = bonus });

        Assert.Equal(expected, model.ProduceDuration, 3);
    }

    [Fact]
    public void The_ingredients_are_worked_out_once_the_traits_are_set()
    {
        var model = Model(Recipe(ingredients: [4]), null, Trait(OvenTraitEffects.LESS_INGREDIENTS, -0.5f));

        var first = model.Ingredients;

        // Repeated reads return the same list, so a caller that changed it would change what later
        // readers see.
        Assert.Same(first, model.Ingredients);
        Assert.Equal(2, first[0].Amount);
    }

    private sealed class FixedBonuses : IOvenBonusesService
    {
        public float DurationBonus { get; init; }

        public int AmountBonus { get; init; }

        /// <summary>
        /// Defaults to 1 because it multiplies the price, while the duration and amount bonuses are
        /// added and are neutral at 0.
        /// </summary>
        public float SellMultiplier { get; init; } = 1f;

        public float GetProduceDurationBonus() => DurationBonus;

        public int GetProduceAmountBonus() => AmountBonus;

        public float GetSellCostMultiplier() => SellMultiplier;

        public bool IsInstantJob() => false;

        public int GetLessIngredientsBonus() => 0;
    }
}
