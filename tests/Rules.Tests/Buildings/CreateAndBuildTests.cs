/*
 * Checks how buildings are created and upgraded: what is paid, when the level changes, what is
 * recorded and which error code a refusal leaves. Create starts level 0 and Build starts the next
 * level; a duration of zero completes within the call, while a longer one waits for FinishBuild. A
 * worker is taken at the start and returned at completion, even when spending is off. Refusals are
 * followed by a look at the stock or the instance, because a refused call must change neither.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class CreateAndBuildTests
{
    /// <summary>
    /// Reads as follows: (-1, 1) is a first construction under way, (0, 0) a finished level 0, (0,
    /// 1) an upgrade from level 0 under way and (1, 0) a finished level 1.
    /// </summary>
    private static (int Level, int Building) State(BuildingsController controller, string id) =>
        (controller.Instance(id).level, controller.Instance(id).bIsBuilding);

    private static (int Wood, int Gold) Stock(BuildingsController controller) => (controller.Held("wood"), controller.Held("gold"));

    [Fact]
    public void A_creation_of_duration_zero_completes_at_once()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 100, "gold", 10).Build());
        controller.Hold(("wood", 150), ("gold", 15));

        Assert.True(controller.Create("t1", "T"));
        // No FinishBuild is needed for a zero duration, but the costs are still charged: 150 - 100
        // and 15 - 10.
        Assert.Equal((0, 0), State(controller, "t1"));
        Assert.Equal((50, 5), Stock(controller));
    }

    [Fact]
    public void A_timed_creation_waits_for_its_completion()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10, "wood", 100, "gold", 50).Build());
        controller.Hold(("wood", 500), ("gold", 100));

        Assert.True(controller.Create("t1", "T"));
        // The costs leave the stock at the start and not at completion.
        Assert.Equal(400, controller.Held("wood"));
        Assert.Equal((-1, 1), State(controller, "t1"));
        Assert.Equal(0, controller.Instance("t1").storedResources);
        Assert.True(controller.At(10).FinishBuild("t1"));
        Assert.Equal(0, controller.Instance("t1").level);
    }

    // Durations of level 0 and level 1 with their costs; the stock before; then the steps' states and stocks.
    [Theory]
    [InlineData(60, 60, 100, 10, 100, 10, 200, 20)]
    [InlineData(0, 10, 100, 10, 200, 20, 1000, 100)]
    [InlineData(0, 0, 100, 10, 100, 10, 250, 25)]
    [InlineData(0, 10, 100, 10, 100, 10, 250, 25)]
    public void Creation_then_upgrade(int duration0, int duration1, int wood0, int gold0, int wood1, int gold1, int wood, int gold)
    {
        // In the second row, creation completes at once and leaves 900 wood and 90 gold. The
        // upgrade then leaves 700 and 70 with the state at (0, 1), and the finish at clock 10
        // gives (1, 0).
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(duration0, "wood", wood0, "gold", gold0).Level(duration1, "wood", wood1, "gold", gold1).Build());
        controller.Hold(("wood", wood), ("gold", gold));

        Assert.True(controller.Create("t1", "T"));
        Assert.Equal(duration0 == 0 ? (0, 0) : (-1, 1), State(controller, "t1"));
        Assert.Equal((wood - wood0, gold - gold0), Stock(controller));
        if (duration0 > 0)
        {
            Assert.True(controller.At(duration0).FinishBuild("t1"));
            Assert.Equal((0, 0), State(controller, "t1"));
        }

        Assert.True(controller.Build("t1", 1));
        Assert.Equal(duration1 == 0 ? (1, 0) : (0, 1), State(controller, "t1"));
        Assert.Equal((wood - wood0 - wood1, gold - gold0 - gold1), Stock(controller));
        if (duration1 > 0)
        {
            // The upgrade begins at the clock where level 0 was finished, so its end is the sum of
            // both durations, 60 + 60 = 120 in the first row.
            Assert.True(controller.At(duration0 + duration1).FinishBuild("t1"));
            Assert.Equal((1, 0), State(controller, "t1"));
            // Finishing charges nothing more; the stock is the same as after the start of the
            // upgrade.
            Assert.Equal((wood - wood0 - wood1, gold - gold0 - gold1), Stock(controller));
        }
    }

    [Fact]
    public void Building_during_a_construction_is_refused()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(0, "wood", 100, "gold", 10).Level(0, "wood", 200, "gold", 20).Level(10, "wood", 200, "gold", 20).Build());
        controller.Hold(("wood", 1000), ("gold", 100));

        Assert.True(controller.Create("t1", "T"));
        Assert.True(controller.Build("t1", 1));
        Assert.True(controller.Build("t1", 2));
        // The instance is at level 1, so 2 is still the right next level. Only the construction
        // under way can cause this refusal.
        Assert.False(controller.Build("t1", 2));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
    }

    [Fact]
    public void A_cost_in_none_is_never_spent()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 100).Level(10, "wood", 100).Build());
        controller.Hold(("wood", 9999));

        Assert.True(controller.Create("t1", "T"));
        Assert.True(controller.Build("t1", 1));
        // Two levels at 100 wood each: 9999 - 200 = 9799.
        Assert.Equal(9799, controller.Held("wood"));
        // The second cost slot is filled with "none" and 0. Spending it must not add an entry of
        // that name to the stock.
        Assert.False(controller.resources.resources.ContainsKey("none"));
    }

    [Fact]
    public void A_free_creation_still_takes_and_returns_the_worker()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(10, "wood", 100).Build());
        controller.Hold(("wood", 300), ("builder", 1));

        Assert.True(controller.Create("t1", "T", spendResources: false));
        // Spending turned off spares the wood but still occupies the builder, so free
        // constructions remain limited by the number of workers.
        Assert.Equal((300, 0), (controller.Held("wood"), controller.Held("builder")));
        Assert.True(controller.At(10).FinishBuild("t1"));
        Assert.Equal((300, 1), (controller.Held("wood"), controller.Held("builder")));
    }

    [Fact]
    public void A_free_upgrade_still_takes_and_returns_the_worker()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(10, "wood", 100).Level(20, "wood", 200).Build());
        controller.Hold(("wood", 300), ("gems", 2), ("builder", 1));
        Assert.True(controller.CreateInstantly("t1", "T", spendResources: false));

        Assert.True(controller.Build("t1", 1, spendResources: false));
        // The gems are checked as well, since the free instant creation before this must not have
        // charged its premium price.
        Assert.Equal((300, 2, 0), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
        Assert.True(controller.At(20).FinishBuild("t1"));
        Assert.Equal((300, 2, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }

    [Fact]
    public void Main_building_upgrades_need_no_requirement()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0).Requires(5).MaxPer(1, 1, 1, 1, 1, 1).Build());
        var template = controller.GetTemplate(TestRules.Main)!;
        // The loaded template is changed in place. It gets six levels, each with a requirement of
        // 9, which the main building does not reach in this test, so every upgrade below would
        // fail if the requirement applied to it.
        template.build_duration = new() { 10, 20, 30, 40, 50, 60 };
        template.main_building_requeriment = new() { 9, 9, 9, 9, 9, 9 };
        var clock = 0;
        for (var level = 1; level <= 5; level++)
        {
            Assert.True(controller.At(clock).Build(TestRules.Main, level));
            // Each upgrade starts where the last one ended: 20 + 30 + 40 + 50 + 60 = 200. The 10
            // of level 0 is not waited for, because the main building already stands.
            clock += template.build_duration[level];
            Assert.True(controller.At(clock).FinishBuild(TestRules.Main));
        }

        Assert.Equal(200, clock);
        Assert.Equal(5, controller.Instance(TestRules.Main).level);
        // T asks for main building level 5, so this succeeds only because the loop really raised
        // the level that other templates are checked against.
        Assert.True(controller.Create("t1", "T"));
    }

    [Fact]
    public void Past_the_last_level_the_build_is_refused_and_nothing_is_read_there()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Levels(3, 60).Build());
        var levels = new List<int>();
        Assert.True(controller.Create("t1", "T"));
        levels.Add(controller.Instance("t1").level);
        for (var level = 0; level <= 2; level++)
        {
            if (level > 0)
            {
                Assert.True(controller.Build("t1", level));
                levels.Add(controller.Instance("t1").level);
            }

            // The first round finishes the creation itself; the later rounds finish the upgrade
            // started just above. Noting the level after each start and finish gives -1, 0, 0, 1,
            // 1, 2.
            Assert.True(controller.FinishBuildInstantly("t1", spendResources: false));
            levels.Add(controller.Instance("t1").level);
        }

        Assert.Equal(new[] { -1, 0, 0, 1, 1, 2 }, levels);
        // Three levels are numbered 0 to 2. Level 3 is the next in order, so it passes that rule
        // and has to be stopped by the end of the table, with its own error code.
        Assert.False(controller.Build("t1", 3));
        Assert.Equal(ErrorCodes.BuildingsMaxLevelReached, controller.LastCode());
        Assert.False(controller.BuildInstantly("t1", 3));
        Assert.Equal(ErrorCodes.BuildingsMaxLevelReached, controller.LastCode());
        Assert.Equal(2, controller.Instance("t1").level);
    }

    // The level to build must be the instance's level plus one: another level would pay that level's costs,
    // skip the requirements of the level actually reached and, past the last level, break later reads.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Only_the_next_level_can_be_built(int level)
    {
        // Four levels exist, so 2 and 3 are defined and are refused only for skipping ahead.
        // Levels 2 and 3 cost 1 wood instead of 100, which makes skipping worth trying.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(0, "wood", 100).Level(10, "wood", 100).Level(10, "wood", 1).Level(10, "wood", 1).Build());
        controller.Hold(("wood", 500), ("gems", 500));
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.Build("t1", level));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.False(controller.BuildInstantly("t1", level));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal((0, 0), State(controller, "t1"));
        // Only the creation was paid: 500 - 100 = 400 wood. The instant attempt must not take gems
        // before it refuses.
        Assert.Equal((400, 500), (controller.Held("wood"), controller.Held("gems")));
    }

    [Fact]
    public void Refused_ids_change_nothing()
    {
        // Three instances are allowed, so the refusals below come from the ids and not from the
        // quantity limit.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 10).MaxPer(3).Build());
        controller.Hold(("wood", 100));
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.Create("01", "T"));
        Assert.Equal(ErrorCodes.BuildingsInvalidId, controller.LastCode());
        Assert.False(controller.Create("t1", "T"));
        Assert.Equal(ErrorCodes.BuildingUsedId, controller.LastCode());
        // Only the first creation was charged, 100 - 10; both refusals come before any spending.
        Assert.Equal(90, controller.Held("wood"));
    }

    /// <summary>
    /// Each row is one unit short in just one cost, 99 of 100 wood or 9 of 10 gold, so both slots
    /// are tested separately.
    /// </summary>
    [Theory]
    [InlineData(99, 10, 1)]
    [InlineData(100, 9, 1)]
    public void Not_enough_of_either_cost_refuses_creation_and_upgrade(int wood, int gold, int builders)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder")
            .Level(0, "wood", 100, "gold", 10).Level(10, "wood", 100, "gold", 10).MaxPer(2).Build());
        controller.Hold(("wood", wood), ("gold", gold), ("builder", builders));

        Assert.False(controller.Create("t1", "T"));
        Assert.Equal(ErrorCodes.BuildingsNoResources, controller.LastCode());
        Assert.Null(controller.GetData("t1"));
        Assert.Equal(0, controller.QuantityOf("T"));

        // A free creation is the way to get a level 0 building here without touching the short
        // stock. Its zero duration also gives the builder back before the upgrade is tried.
        Assert.True(controller.Create("t2", "T", spendResources: false));
        Assert.False(controller.Build("t2", 1));
        Assert.Equal(ErrorCodes.BuildingsNoResources, controller.LastCode());
        // Nothing may be taken in part: with enough wood but too little gold, the wood must stay,
        // and the builder must not be held by the refused upgrade.
        Assert.Equal((wood, gold, builders), (controller.Held("wood"), controller.Held("gold"), controller.Held("builder")));
    }

    [Fact]
    public void Nothing_else_can_be_created_while_the_main_building_is_unbuilt()
    {
        var controller = TestRules.WithoutMainBuilding(TemplateBuilder.For("T").Level(0).Build());
        controller.SetTemplates(new() { TemplateBuilder.For(TestRules.Main).Level(60).Build() });

        Assert.False(controller.Create("t1", "T"));
        Assert.Equal(ErrorCodes.BuildingsMainBuildingMissing, controller.LastCode());
        Assert.True(controller.Create(TestRules.Main, TestRules.Main));
        Assert.False(controller.Create("t1", "T"));
        // The main building now exists but stays at level -1 for its 60 seconds, so the code
        // changes from missing to invalid level.
        Assert.Equal(ErrorCodes.BuildingsInvalidMainBuildingLevel, controller.LastCode());
    }

    [Fact]
    public void The_records_of_free_and_paid_constructions()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(10, "wood", 100).Level(10, "wood", 50, "gold", 5).MaxPer(2).Build());
        controller.Hold(("wood", 500), ("gold", 50));

        Assert.True(controller.Create("free", "T", spendResources: false));
        // A free creation records the same costs as a paid one, although none were spent. The
        // record alone therefore does not prove a payment.
        Assert.Equal(new[] { "wood", "none" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 100, 0 }, controller.lastOperation.amounts);
        Assert.True(controller.At(10).FinishBuild("free"));
        Assert.True(controller.Build("free", 1, spendResources: false));
        // A free upgrade differs from a free creation: its record lists no costs at all.
        Assert.Empty(controller.lastOperation!.resources);
        Assert.Empty(controller.lastOperation.amounts);

        Assert.True(controller.Create("paid", "T"));
        Assert.Equal(new[] { "wood", "none" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 100, 0 }, controller.lastOperation.amounts);
        Assert.True(controller.At(20).FinishBuild("paid"));
        Assert.True(controller.Build("paid", 1));
        Assert.Equal(new[] { "wood", "gold" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 50, 5 }, controller.lastOperation.amounts);
        // Starting a timed upgrade reports no experience yet.
        Assert.Equal(0, controller.lastOperation.xp);
    }

    [Fact]
    public void An_upgrade_ends_a_boost_and_restarts_the_production_clock()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0).Level(10)
            .Produces("gold", 10, 100, 1).Boost(3600, 2).Build());
        controller.Hold(("gems", 1));
        Assert.True(controller.Create("t1", "T"));
        Assert.True(controller.At(100).BoostProduction("t1"));
        // Set by hand to a known amount, so any production added or dropped by the upgrade would
        // show.
        controller.Instance("t1").storedResources = 7;

        Assert.True(controller.At(200).Build("t1", 1));

        var instance = controller.Instance("t1");
        Assert.Equal(0, instance.bIsBoosted);
        // Only the boost flag is cleared; the start time stays at 100, so it must not be read as a
        // sign that a boost is running.
        Assert.Equal(100, instance.boostStartTime);
        // The clock restarts at 200, when the upgrade began, while the 7 stored units are kept and
        // nothing is added to them.
        Assert.Equal(200, instance.lastProductionTime);
        Assert.Equal(7, instance.storedResources);
    }

    [Fact]
    public void An_upgrade_of_duration_zero_gives_the_worker_back_and_reports_no_experience()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(0, xp: 5).Level(0, xp: 7).Build());
        controller.Hold(("builder", 1));
        Assert.True(controller.Create("t1", "T"));

        Assert.True(controller.Build("t1", 1));

        Assert.Equal((1, 0), State(controller, "t1"));
        Assert.Equal(1, controller.Held("builder"));
        // The upgrade completed inside Build, and that record carries 0 experience even though
        // level 1 defines 7. FinishBuild is the call that reports experience for a timed level.
        Assert.Equal(0, controller.lastOperation!.xp);
    }

    [Fact]
    public void A_negative_duration_is_an_invalid_definition()
    {
        // Both templates load without an exception; a negative duration is found only when the
        // level that has it is used.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(-1).MaxPer(2).Build(),
            TemplateBuilder.For("U").Level(0).Level(-5).Build());

        Assert.False(controller.Create("t1", "T"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        // Level 0 of U is valid, so the creation works and only the upgrade to the level with -5
        // is refused.
        Assert.True(controller.Create("u1", "U"));
        Assert.False(controller.Build("u1", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        // An instant creation does not wait for the duration, but it is refused for a negative one
        // all the same.
        Assert.False(controller.CreateInstantly("t2", "T"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
    }
}
