/*
 * Checks the improvement model's arithmetic without the system around it: which tier a level falls
 * in, its cost, its summed bonus, and how out-of-range values are held. Tests build a model
 * through Model or TwoTiers, set a level and read the results. Errors go to the log field, which
 * is new for each case because xUnit builds the class again each time.
 */
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Improvements;

public sealed class ImprovementModelTests
{
    private readonly RecordingLog log = new();

    private ImprovementModel Model(bool initial = false, params ImprovementTierStaticModel[] tiers) =>
        new(new ImprovementStaticModel("IMP", "TABLE_1", "SEATS_AMOUNT", string.Empty, string.Empty, initial, tiers), log);

    /// <summary>
    /// Tier 0 covers levels 1 to 5 and tier 1 levels 6 to 10, so the maximum is 10. The last three
    /// numbers of a tier are its base cost, its cost growth and its bonus per level.
    /// </summary>
    private ImprovementModel TwoTiers() => Model(false, new(0, 5, 100, 0.1f, 0.02f), new(1, 5, 1000, 0.2f, 0.05f));

    /// <summary>
    /// Cost is base * (1 + growth)^local, and bonuses add up across tiers. Level 6 is local level 1
    /// of tier 1: 1000 * 1.2 = 1200, with a bonus of 5 * 0.02 + 0.05 = 0.15. Level 5 still belongs
    /// to tier 0, as its local level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100, 0)]
    [InlineData(3, 0, 3, 133.1, 0.06)]
    [InlineData(5, 0, 5, 161.051, 0.10)]
    [InlineData(6, 1, 1, 1200, 0.15)]
    [InlineData(10, 1, 5, 2488.32, 0.35)]
    public void Each_level_is_priced_by_the_tier_it_stands_in(int level, int tier, int local, double cost, double bonus)
    {
        var model = TwoTiers();
        model.SetLevel(level);

        Assert.Equal(tier, model.GetCurrentLevelTierIndex());
        Assert.Equal(local, model.GetLocalLevel(level, tier));
        Assert.Equal(cost, model.Cost, cost * 1e-5);
        Assert.Equal(bonus, model.Bonus, 1e-5);
    }

    [Fact]
    public void The_level_that_opens_a_tier_announces_the_next_tier_and_its_bonus()
    {
        var model = TwoTiers();
        // Level 5 is the last of tier 0, so the next level, 6, already takes its bonus step from
        // tier 1.
        model.SetLevel(5);

        Assert.Equal(1, model.GetNextLevelTierIndex());
        Assert.Equal(0.05f, model.GetDeltaBonus(6));
    }

    [Fact]
    public void A_level_above_the_maximum_is_logged_and_held_at_the_maximum()
    {
        var model = TwoTiers();
        model.SetLevel(14);

        Assert.Equal(10, model.Level);
        Assert.Equal(1, log.CountExactly(LogLevel.Error, "Trying to put the improvement level above its maximum."));
    }

    /// <summary>
    /// At level 150 a growth of 1 doubles the price 150 times, which overflows a float to infinity.
    /// NaN and positive infinity become float.MaxValue, and negative infinity becomes 0.
    /// </summary>
    [Theory]
    [InlineData(float.MaxValue, 1f, float.MaxValue)]
    [InlineData(float.NaN, 0.1f, float.MaxValue)]
    [InlineData(100f, float.PositiveInfinity, float.MaxValue)]
    [InlineData(float.NegativeInfinity, 0.1f, 0f)]
    public void A_price_that_is_not_a_finite_number_is_clamped_and_logged(float cost, float growth, float expected)
    {
        var model = Model(false, new ImprovementTierStaticModel(0, 200, cost, growth, 1));
        model.SetLevel(150);

        Assert.Equal(expected, model.Cost);
        Assert.Equal(1, log.Count(LogLevel.Error, "is not a finite number"));
    }

    [Fact]
    public void An_initial_improvement_starts_with_one_level_of_its_first_tier()
    {
        // No SetLevel call here: the initial flag alone gives level 1, and with it one step of
        // bonus.
        var model = Model(true, new ImprovementTierStaticModel(0, 3, 10, 0, 0.5f));

        Assert.Equal(1, model.Level);
        Assert.Equal(0.5f, model.Bonus);
    }
}
