/*
 * Checks the answers zones get from the economy, using a whole test game built by TestEconomy. The
 * constructor swaps in two fakes, one for the employees' bonus sum and one for the random draw, so
 * chance rolls have known inputs. Tests change improvements, bonuses, levels or money in the game,
 * then read the outcome through the interfaces the zones use. xUnit makes a new instance for each
 * test case, so the game and the Asked list start fresh, and Dispose ends the game.
 */
using Autofac;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Randomness;

namespace Cafe.Economy.Tests.Progression;

/// <summary>What the zones ask the economy: their bonuses, their shelves' capacity improvements and the unlocks a construction opens.</summary>
public sealed class ZonesAnswersTests : IDisposable
{
    private readonly Employees employees = new();
    private readonly TestEconomy cafe;

    public ZonesAnswersTests()
    {
        cafe = TestEconomy.NewGame(builder =>
        {
            builder.RegisterInstance(employees).As<IZoneEmployeesBonuses>();
            // The draw is fixed at 0.5, so a roll depends only on the bonus sum; a sum of exactly
            // 0.5 still wins.
            builder.RegisterInstance(new ScriptedRandom { Fraction = 0.5f }).As<IRandom>();
        });
    }

    private IZonesBonusProvider Bonuses => cafe.Resolve<IZonesBonusProvider>();

    [Fact]
    public void Seats_and_other_counts_are_the_zones_bonuses_rounded_half_to_even()
    {
        cafe.Improvements.GetImprovement("IMP_TABLE_1_SEATS")!.TryLevelUp();
        Assert.Equal(1, Bonuses.GetAvailableSeatsBonus("TABLE_1"));
        Assert.Equal(0, Bonuses.GetAvailableSeatsBonus("TABLE_2"));

        // 2.5 sits halfway between two counts: half to even gives 2, while rounding away from zero
        // would give 3.
        cafe.Bonuses.UpdateLocalBonus("COUNTER", "DISPLAY_SLOTS_AMOUNT", "test", 2.5f);
        cafe.Bonuses.UpdateGlobalBonus("PRODUCE_MONEY", "test", 0.25f);
        Assert.Equal(2, Bonuses.GetDisplaySlotBonus("COUNTER"));
        Assert.Equal(0.25f, Bonuses.getProduceMoneyBonus("TABLE_3"));
        Assert.Equal(0, Bonuses.GetBuildTimeReduction("COUNTER"));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1f, true)]
    public void A_roll_comes_true_when_the_draw_is_at_most_the_employees_bonus(float sum, bool expected)
    {
        employees.Sum = sum;

        Assert.Equal(expected, Bonuses.IsInstantJob("COUNTER_DESK_1", 3));
        Assert.Equal(expected, Bonuses.IsDestroyedProductChance("COFFEE_MACHINE"));
        // The second roll has no worker to name, so it reaches the employees with -1 as the worker
        // id.
        Assert.Equal(["COUNTER_DESK_1 3 MODIFY_INSTANT_PRODUCTION", "COFFEE_MACHINE -1 MODIFY_DESTROY_PRODUCT"], employees.Asked);
    }

    [Fact]
    public void A_shelf_raises_its_storage_improvement_to_its_own_level_for_free()
    {
        // The level is set directly on the model, so no build is paid for and the balance read
        // next must stay the same.
        cafe.Zone("SHELF_1").Model.level = 3;
        var before = cafe.Money.GetAmount();

        cafe.Resolve<IZonesImprovementsService>().RefreshWarehouseShelfImprovementCapacity("SHELF_1");

        Assert.Equal(3, cafe.Improvements.GetImprovement("IMP_SHELF_1_STORAGE")!.Model.Level);
        Assert.Equal(60, Bonuses.GetStorageAmountBonus("SHELF_1"));
        Assert.Equal(before, cafe.Money.GetAmount());
        Assert.True(cafe.Quests.Values.ContainsKey("WAREHOUSE_CAPACITY_COFFEE_BEANS"));
    }

    [Fact]
    public void A_finished_construction_opens_the_initial_investigations_it_meets()
    {
        Assert.False(cafe.Investigations.IsUnlocked("INV_MAT_FRUIT"));
        // Adds the juicer's full cost first, so the level-up below can be paid for.
        cafe.Money.AddAmount(cafe.Zone("JUICER").Cost);

        cafe.Zone("JUICER").Build.LevelUp();
        cafe.RunUntil("the juicer is built", () => cafe.Zone("JUICER").Model.level == 1, maxSeconds: 120);

        Assert.True(cafe.Investigations.IsUnlocked("INV_MAT_FRUIT"));
        Assert.True(cafe.News.IsNew("INV_JUICE_1"));
    }

    public void Dispose() => cafe.Dispose();

    private sealed class Employees : IZoneEmployeesBonuses
    {
        public float Sum { get; set; }

        public List<string> Asked { get; } = [];

        public float SumBonus(string zoneId, int workerId, string bonusId)
        {
            Asked.Add(zoneId + " " + workerId + " " + bonusId);
            return Sum;
        }
    }
}
