/*
 * Exercises the operations that replace waiting with a payment in gems: CreateInstantly,
 * BuildInstantly and FinishBuildInstantly. Each test takes a controller from Tavern, Workshop or a
 * template of its own, sets the balances with Hold, moves the clock with At where time matters,
 * and then compares balances, instance state and the last record. Tavern costs two resources and
 * needs no worker here, while Workshop needs a builder, which shows whether instant work takes or
 * frees one. The expected gem amounts depend on the conversion in the content set, so a change
 * there moves them.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>Instant work priced by the content set: 40 s, 100 wood and 1000 gold convert to 1 + 1 + 8 = 10 gems.</summary>
public class InstantTests
{
    /// <summary>
    /// The levels share one duration and cost, so each step costs 10 gems. Only the xp differs, 10
    /// for level 0 and 20 for level 1, which lets a test tell whose reward was recorded.
    /// </summary>
    private static BuildingsController Tavern(int levels = 2, int maxPer = 1)
    {
        var builder = TemplateBuilder.For("TAVERN").MaxPer(maxPer);
        for (var i = 0; i < levels; i++)
        {
            builder.Level(40, "wood", 100, "gold", 1000, xp: 10 * (i + 1));
        }

        return TestRules.WithMainBuilding(builder.Build());
    }

    /// <summary>
    /// Level 0 is worth 2 gems, 1 for 10 s and 1 for 100 wood. Level 1 is worth 4, 1 for 20 s and 3
    /// for 200 wood.
    /// </summary>
    private static BuildingsController Workshop(int maxPer = 1) =>
        TestRules.WithMainBuilding(TemplateBuilder.For("W").Worker("builder").Level(10, "wood", 100).Level(20, "wood", 200, xp: 20).MaxPer(maxPer).Build());

    private static (int Wood, int Gold, int Gems) Stock(BuildingsController c) => (c.Held("wood"), c.Held("gold"), c.Held("gems"));

    /// <summary>
    /// An instance in its first construction reads (-1, 1), and a finished level 0 reads (0, 0).
    /// </summary>
    private static (int Level, int Building) State(BuildingsController c, string id) => (c.Instance(id).level, c.Instance(id).bIsBuilding);

    /// <summary>
    /// One case holds none of the regular cost and the other holds exactly that cost. Both must end
    /// with wood and gold unchanged, so the gems replace the cost and are not added to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1000)]
    public void Instant_creation_is_paid_in_premium_alone(int wood, int gold)
    {
        var controller = Tavern();
        controller.Hold(("wood", wood), ("gold", gold), ("gems", 10));

        Assert.True(controller.CreateInstantly("t1", "TAVERN"));

        Assert.Equal((0, 0), State(controller, "t1"));
        Assert.Equal((wood, gold, 0), Stock(controller));
        var record = controller.lastOperation!;
        Assert.Equal(new[] { "gems" }, record.resources);
        Assert.Equal(new[] { 10 }, record.amounts);
        // The creation records no xp, although level 0 is defined with 10.
        Assert.Equal(0, record.xp);
        Assert.Equal("TAVERN", record.buildingTemplateId);
        var instance = controller.Instance("t1");
        Assert.Equal((0, 0), (instance.startBuildTime, instance.lastProductionTime));
    }

    /// <summary>
    /// The full regular cost is in stock, but it cannot make up for the 5 gems missing from the
    /// price of 10.
    /// </summary>
    [Fact]
    public void Instant_creation_short_of_premium_makes_nothing()
    {
        var controller = Tavern();
        controller.Hold(("wood", 100), ("gold", 1000), ("gems", 5));

        Assert.False(controller.CreateInstantly("t1", "TAVERN"));

        Assert.Equal(ErrorCodes.BuildingsNoResources, controller.LastCode());
        Assert.Null(controller.GetData("t1"));
        Assert.Equal(0, controller.QuantityOf("TAVERN"));
        Assert.Equal((100, 1000, 5), Stock(controller));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(200, 2000)]
    public void Instant_upgrade_is_paid_in_premium_alone(int wood, int gold)
    {
        var controller = Tavern();
        // Twenty gems pay for two steps of 10, the creation and the upgrade.
        controller.Hold(("wood", wood), ("gold", gold), ("gems", 20));
        Assert.True(controller.CreateInstantly("t1", "TAVERN"));
        Assert.Equal(10, controller.Held("gems"));

        Assert.True(controller.BuildInstantly("t1", 1));

        Assert.Equal((1, 0), State(controller, "t1"));
        Assert.Equal((wood, gold, 0), Stock(controller));
        // The xp is that of the level reached: 10 * (1 + 1) = 20.
        Assert.Equal(20, controller.lastOperation!.xp);
    }

    [Fact]
    public void Instant_upgrade_short_of_premium_changes_nothing()
    {
        var controller = Tavern();
        // The creation uses up all 10 gems, so the upgrade finds 0. The wood and gold would cover
        // both levels at the regular cost and must stay untouched.
        controller.Hold(("wood", 200), ("gold", 2000), ("gems", 10));
        Assert.True(controller.CreateInstantly("t1", "TAVERN"));

        Assert.False(controller.BuildInstantly("t1", 1));

        Assert.Equal(ErrorCodes.BuildingsNoResources, controller.LastCode());
        Assert.Equal((0, 0), State(controller, "t1"));
        Assert.Equal((200, 2000, 0), Stock(controller));
    }

    [Fact]
    public void A_regular_creation_then_an_instant_upgrade()
    {
        var controller = Tavern();
        controller.Hold(("wood", 100), ("gold", 1000), ("gems", 10));
        Assert.True(controller.Create("t1", "TAVERN"));
        Assert.Equal((-1, 1), State(controller, "t1"));
        Assert.Equal((0, 0, 10), Stock(controller));
        // The construction began at 0 and lasts 40 s, so 40 is the first moment at which it can be
        // finished.
        Assert.True(controller.At(40).FinishBuild("t1"));

        Assert.True(controller.BuildInstantly("t1", 1));

        Assert.Equal((1, 0), State(controller, "t1"));
        Assert.Equal(0, controller.Held("gems"));
        var instance = controller.Instance("t1");
        // The instant upgrade moves both times to the current clock; startBuildTime was 0 from the
        // regular creation.
        Assert.Equal((40, 40, 0), (instance.startBuildTime, instance.lastProductionTime, instance.bIsBoosted));
    }

    // The instant upgrade of the level the instance already has is refused, as Build refuses it.
    [Fact]
    public void An_instant_upgrade_of_a_level_already_reached_is_refused()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10, "wood", 100).Level(10, "wood", 100).Build());
        controller.Hold(("gems", 500));
        Assert.True(controller.CreateInstantly("t1", "T"));
        // Each level costs 2 gems, 1 for 10 s and 1 for 100 wood, so the balance goes from 500 to
        // 498 and, after the accepted upgrade, to 496.
        Assert.Equal(498, controller.Held("gems"));

        Assert.False(controller.BuildInstantly("t1", 0));

        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(498, controller.Held("gems"));
        Assert.Equal(0, controller.Instance("t1").level);
        Assert.True(controller.BuildInstantly("t1", 1));
        Assert.Equal(496, controller.Held("gems"));
    }

    /// <summary>
    /// A creation of duration 0 is complete as soon as it is made, which leaves nothing to finish
    /// and must not cost gems.
    /// </summary>
    [Fact]
    public void Finishing_at_once_needs_a_construction_under_way()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 100).MaxPer(2).Build());
        controller.Hold(("wood", 100), ("gems", 500));
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.FinishBuildInstantly("t1"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        Assert.Equal(500, controller.Held("gems"));

        Assert.True(controller.CreateInstantly("t2", "T"));
        Assert.Equal((0, 0), State(controller, "t2"));
        // With no time to pay for, the price is the 1 gem for 100 wood.
        Assert.Equal(499, controller.Held("gems"));
    }

    [Fact]
    public void Exactly_the_build_price_of_a_level_of_duration_zero_is_enough()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0).Level(0, "wood", 200).Build());
        Assert.True(controller.Create("t1", "T"));
        // The balance is set to the quoted price itself, so the test fails if BuildInstantly
        // charges more than CalculateBuildPremiumCost says. The quote is 3 gems for 200 wood, not
        // twice the 1 gem for 100, so prices cannot be scaled from one amount to another.
        controller.Hold(("gems", controller.CalculateBuildPremiumCost("t1", 1)));
        Assert.Equal(3, controller.Held("gems"));

        Assert.True(controller.BuildInstantly("t1", 1));
        Assert.Equal(0, controller.Held("gems"));
    }

    [Fact]
    public void Free_instant_operations_spend_nothing_and_leave_the_worker()
    {
        var controller = Workshop();
        controller.Hold(("wood", 300), ("gems", 2), ("builder", 1));

        Assert.True(controller.CreateInstantly("w1", "W", spendResources: false));
        // The free creation still records its price of 2, whereas the free upgrade below records
        // 0.
        Assert.Equal(new[] { 2 }, controller.lastOperation!.amounts);
        Assert.Equal((300, 2, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
        Assert.True(controller.BuildInstantly("w1", 1, spendResources: false));
        Assert.Equal(new[] { 0 }, controller.lastOperation!.amounts);
        Assert.Equal((300, 2, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }

    [Fact]
    public void A_free_instant_finish_frees_the_worker_and_records_the_price()
    {
        var controller = Workshop();
        controller.Hold(("wood", 300), ("gems", 2), ("builder", 1));
        // A free creation gives a level 0 workshop without touching the stock, so the regular
        // build that follows takes 200 of the 300 wood and the only builder.
        Assert.True(controller.CreateInstantly("w1", "W", spendResources: false));
        Assert.True(controller.Build("w1", 1));
        Assert.Equal((100, 0), (controller.Held("wood"), controller.Held("builder")));

        Assert.True(controller.At(10).FinishBuildInstantly("w1", spendResources: false));

        Assert.Equal((100, 2, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
        // Level 1 takes 20 s and 10 s have passed, so the recorded price is 1 gem for the 10 s
        // left. The wood was paid when the build began and is not priced again.
        Assert.Equal(new[] { 1 }, controller.lastOperation!.amounts);
        Assert.Equal(20, controller.lastOperation.xp);
    }

    /// <summary>
    /// With no builder the creation must still pass, and with one it must not keep that builder.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Instant_creation_needs_no_worker(int builders)
    {
        var controller = Workshop();
        controller.Hold(("wood", 100), ("gems", 2), ("builder", builders));

        Assert.True(controller.CreateInstantly("w1", "W"));
        Assert.Equal((100, 0, builders), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }

    [Fact]
    public void Instant_creation_while_the_only_worker_is_busy()
    {
        // A limit of 2 is needed here, or the second creation would be refused for its quantity
        // before the worker mattered.
        var controller = Workshop(maxPer: 2);
        controller.Hold(("wood", 100), ("gems", 2), ("builder", 1));
        Assert.True(controller.Create("w1", "W"));
        Assert.Equal(0, controller.Held("builder"));

        Assert.True(controller.CreateInstantly("w2", "W"));
        Assert.Equal(0, controller.Held("builder"));
        Assert.Equal((0, 0), State(controller, "w2"));
    }

    [Fact]
    public void Instant_upgrade_while_the_only_worker_is_busy()
    {
        var controller = Workshop(maxPer: 2);
        // The 8 gems are used up exactly: 2 for each of the two creations and 4 for the upgrade of
        // w2. The 200 wood pays for the regular build of w1.
        controller.Hold(("wood", 200), ("gems", 8), ("builder", 1));
        Assert.True(controller.CreateInstantly("w1", "W"));
        Assert.True(controller.CreateInstantly("w2", "W"));
        Assert.True(controller.Build("w1", 1));
        Assert.Equal(0, controller.Held("builder"));

        Assert.True(controller.BuildInstantly("w2", 1));
        Assert.Equal((0, 0), (controller.Held("builder"), controller.Held("gems")));
        Assert.Equal((1, 0), State(controller, "w2"));
    }

    [Fact]
    public void Instant_finish_with_time_left()
    {
        var controller = Workshop();
        controller.Hold(("wood", 200), ("gems", 1), ("builder", 1));
        Assert.True(controller.CreateInstantly("w1", "W", spendResources: false));
        Assert.True(controller.At(10).Build("w1", 1));

        // The build runs from 10 to 30, so 10 s are left at 20 and cost the 1 gem held.
        Assert.True(controller.At(20).FinishBuildInstantly("w1"));

        Assert.Equal((0, 0, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
        Assert.Equal((1, 0), State(controller, "w1"));
        // Production counts from the moment of finishing, while startBuildTime keeps the start of
        // the build.
        Assert.Equal(20, controller.Instance("w1").lastProductionTime);
        Assert.Equal(10, controller.Instance("w1").startBuildTime);
    }

    /// <summary>
    /// Without duration or cost the price is 0, so no gems are held. Zero builders would reveal a
    /// worker handed back without having been taken, and one builder would reveal a worker taken
    /// and not returned.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_level_of_duration_zero_built_at_once_leaves_the_workers_as_they_were(int builders)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(0).Level(0).Build());
        controller.Hold(("builder", builders));

        Assert.True(controller.CreateInstantly("t1", "T"));
        Assert.Equal(builders, controller.Held("builder"));
        Assert.True(controller.BuildInstantly("t1", 1));
        Assert.Equal(builders, controller.Held("builder"));
        Assert.Equal((1, 0), State(controller, "t1"));
    }

    /// <summary>
    /// The construction ended at 10. At 500 the time left must count as 0 and not as a negative
    /// amount, which would give a negative price.
    /// </summary>
    [Fact]
    public void Finishing_a_construction_past_its_end_costs_nothing()
    {
        var controller = Workshop();
        controller.Hold(("wood", 100), ("builder", 1));
        Assert.True(controller.Create("w1", "W"));

        Assert.True(controller.At(500).FinishBuildInstantly("w1"));
        Assert.Equal(new[] { 0 }, controller.lastOperation!.amounts);
        Assert.Equal(0, controller.Held("gems"));
    }

    [Fact]
    public void Instant_operations_are_refused_in_the_order_of_their_checks()
    {
        var controller = Tavern(maxPer: 1);
        controller.Hold(("gems", 100));

        Assert.False(controller.CreateInstantly("01", "TAVERN"));
        Assert.Equal(ErrorCodes.BuildingsInvalidId, controller.LastCode());
        Assert.False(controller.CreateInstantly("t1", "NOPE"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.True(controller.CreateInstantly("t1", "TAVERN"));
        // Both the used id and the limit of 1 apply here, and the id is reported first. The fresh
        // id t2 below then reaches the quantity check.
        Assert.False(controller.CreateInstantly("t1", "TAVERN"));
        Assert.Equal(ErrorCodes.BuildingUsedId, controller.LastCode());
        Assert.False(controller.CreateInstantly("t2", "TAVERN"));
        Assert.Equal(ErrorCodes.BuildingsMaxQuantityReached, controller.LastCode());
        Assert.False(controller.BuildInstantly("ghost", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.False(controller.FinishBuildInstantly("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        // One creation of 10 gems went through, so the refusals cost nothing.
        Assert.Equal(90, controller.Held("gems"));
    }

    [Fact]
    public void An_instant_upgrade_of_a_construction_under_way_is_refused()
    {
        var controller = Tavern();
        controller.Hold(("wood", 100), ("gold", 1000), ("gems", 100));
        Assert.True(controller.Create("t1", "TAVERN"));

        // The level is still -1, so 0 is the next one and the gems would suffice; the construction
        // under way is what refuses it.
        Assert.False(controller.BuildInstantly("t1", 0));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        Assert.Equal(100, controller.Held("gems"));
    }

    [Fact]
    public void An_instant_upgrade_below_the_main_building_requirement_is_refused()
    {
        // The first level asks nothing of the main building, so the creation passes, and the
        // upgrade meets the requirement of 3.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0).Level(10).Requires(0, 3).Build());
        controller.Hold(("gems", 100));
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.BuildInstantly("t1", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidMainBuildingLevel, controller.LastCode());
        Assert.Equal(100, controller.Held("gems"));
    }
}
