/*
 * Follows a construction from its start to each way it can end: finished on time, finished at
 * once, cancelled or destroyed. The tests create an instance, move the clock with At, call one
 * operation and then read the level, the under-way flag, the stock and lastOperation. Time does
 * not complete a building by itself; the level changes only when a finishing call is made. Every
 * operation writes to the same lastOperation, so a record has to be read before the next call
 * replaces it.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class CompletionTests
{
    /// <summary>
    /// Starts t1 at clock 0 and returns it still under construction. With the default costs the
    /// stock falls from 150 wood and 15 gold to 50 and 5. A duration of 0 would not suit the tests
    /// here, since such a building completes inside Create.
    /// </summary>
    private static BuildingsController Timed(int duration, out BuildingDynamicModel instance, int wood = 100, int gold = 10)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(duration, "wood", wood, "gold", gold).MaxPer(2).Build());
        controller.Hold(("wood", 150), ("gold", 15));
        Assert.True(controller.Create("t1", "T"));
        instance = controller.Instance("t1");
        return controller;
    }

    // Clock, whether FinishBuild succeeds, whether a construction is still under way after it, remaining time after it.
    [Theory]
    [InlineData(0, false, 1, 60)]
    [InlineData(30, false, 1, 30)]
    [InlineData(60, true, 0, 0)]
    public void Finishing_succeeds_once_the_end_has_come(int clock, bool finished, int building, int remaining)
    {
        // The end is start plus duration, here 0 + 60. At clock 30 there are 60 - 30 = 30 seconds
        // left and the finish is refused; at clock 60 nothing is left and it succeeds.
        var controller = Timed(60, out var instance);
        Assert.Equal((50, 5), (controller.Held("wood"), controller.Held("gold")));
        Assert.Equal(60, controller.CalculateBuildRemainingTime("t1", 0));

        Assert.Equal(finished, controller.At(clock).FinishBuild("t1"));

        // Finishing too early gives BuildingsInvalidOperation, which differs from the code for a
        // building with nothing under way.
        Assert.Equal(finished ? ErrorCodes.BuildingsNone : ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(building, instance.bIsBuilding);
        Assert.Equal(remaining, controller.CalculateBuildRemainingTime("t1", 0));
    }

    [Fact]
    public void Finishing_again_fails_and_the_remaining_time_stays_zero()
    {
        var controller = Timed(60, out _);
        Assert.True(controller.At(60).FinishBuild("t1"));

        Assert.False(controller.At(90).FinishBuild("t1"));
        // The first finish cleared the under-way flag, so the second is refused for the state of
        // the building and not for the time.
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        Assert.Equal(0, controller.CalculateBuildRemainingTime("t1", 0));
    }

    [Fact]
    public void The_completion_check_answers_true_only_after_the_end_and_changes_nothing()
    {
        var controller = Timed(10, out var instance);

        Assert.False(controller.At(5).CheckBuildCompletion("t1"));
        Assert.Equal((-1, 1, 0), (instance.level, instance.bIsBuilding, instance.storedResources));

        Assert.True(controller.At(11).CheckBuildCompletion("t1"));
        // The check only answers. The level stays -1 and the flag stays 1 until FinishBuild is
        // called, so a caller has to do both steps.
        Assert.Equal((-1, 1), (instance.level, instance.bIsBuilding));
        Assert.True(controller.FinishBuild("t1"));
    }

    [Fact]
    public void A_due_construction_finished_at_once_counts_production_from_then()
    {
        var controller = Timed(2, out var instance);

        Assert.True(controller.At(5).CheckBuildCompletion("t1"));
        Assert.True(controller.FinishBuildInstantly("t1"));
        // Production counts from clock 5, when the building was finished, and not from clock 2,
        // when it was due. The three seconds between them yield nothing.
        Assert.Equal((0, 0, 0, 5), (instance.level, instance.bIsBuilding, instance.storedResources, instance.lastProductionTime));
    }

    [Fact]
    public void At_the_end_second_itself()
    {
        var controller = Timed(10, out _);
        controller.At(10);
        // Kept to compare by identity: a different object afterwards means that the call wrote a
        // new record.
        var before = controller.lastOperation;

        // The check is strict, so at clock 10 it still says no for an end at 10, although the
        // remaining time is already 0. It also writes a record here, and that record is a success.
        Assert.False(controller.CheckBuildCompletion("t1"));
        Assert.NotSame(before, controller.lastOperation);
        Assert.Equal(0, controller.CalculateBuildRemainingTime("t1", 0));
        Assert.True(controller.lastOperation!.success);

        controller.At(11);
        var kept = controller.lastOperation;
        Assert.True(controller.CheckBuildCompletion("t1"));
        Assert.Equal(0, controller.CalculateBuildRemainingTime("t1", 0));
        // One second later the check says yes, and neither it nor the remaining time writes a
        // record.
        Assert.Same(kept, controller.lastOperation);

        // The clock goes back to the end second to show that FinishBuild accepts clock 10, where
        // the check answered false. The two limits differ by one second.
        Assert.True(controller.At(10).FinishBuild("t1"));
    }

    // An instance with nothing under way is never "complete": the sweep that finishes complete buildings must not fail.
    [Fact]
    public void The_completion_check_of_an_instance_not_under_construction_is_false()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0).Build());
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.At(1000).CheckBuildCompletion("t1"));
        // The answer false is not a failure here: the last record is still a success, unlike the
        // answer for an unknown id.
        Assert.True(controller.lastOperation!.success);
        Assert.False(controller.CheckBuildCompletion(TestRules.Main));
    }

    [Fact]
    public void Cancelling_a_first_construction_gives_the_costs_back_and_removes_the_instance()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10, "wood", 100, "gold", 50).Build());
        controller.Hold(("wood", 100), ("gold", 100));
        Assert.True(controller.Create("t1", "T"));
        Assert.Equal((0, 50, -1), (controller.Held("wood"), controller.Held("gold"), controller.Instance("t1").level));

        Assert.True(controller.CancelBuild("t1"));

        Assert.Equal((100, 100), (controller.Held("wood"), controller.Held("gold")));
        // A first construction has no earlier level to fall back to, so the instance goes away and
        // no longer counts for its template.
        Assert.Null(controller.GetData("t1"));
        Assert.Equal(0, controller.QuantityOf("T"));
        Assert.Equal(new[] { "wood", "gold" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 100, 50 }, controller.lastOperation.amounts);
        // Creating the same id again needs the id to be free and all 100 wood to be back, so this
        // proves both at once.
        Assert.True(controller.Create("t1", "T"));
    }

    [Fact]
    public void Cancelling_an_upgrade_gives_the_costs_back_and_keeps_the_level()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(0, "wood", 100, "gold", 50).Level(10, "wood", 100, "gold", 50).Build());
        controller.Hold(("wood", 200), ("gold", 150));
        Assert.True(controller.Create("t1", "T"));
        Assert.Equal((100, 100), (controller.Held("wood"), controller.Held("gold")));
        Assert.True(controller.Build("t1", 1));
        Assert.Equal((0, 50, 0), (controller.Held("wood"), controller.Held("gold"), controller.Instance("t1").level));

        // The level 0 building was complete at once; only the upgrade is under way, so only the
        // upgrade's 100 wood and 50 gold come back, not the costs of level 0.
        Assert.True(controller.At(3).CancelBuild("t1"));

        Assert.Equal((100, 100), (controller.Held("wood"), controller.Held("gold")));
        // The production clock restarts at 3, the moment of the cancel, so the time spent under
        // construction does not count as production.
        Assert.Equal((0, 0, 3), (controller.Instance("t1").level, controller.Instance("t1").bIsBuilding, controller.Instance("t1").lastProductionTime));
    }

    [Fact]
    public void Experience_and_cancellation_after_a_timed_first_construction()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T")
            .Level(40, "wood", 100, "gold", 1000, xp: 10).Level(40, "wood", 100, "gold", 1000, xp: 20).Build());
        controller.Hold(("wood", 200), ("gold", 2000), ("gems", 10));
        Assert.True(controller.Create("t1", "T"));
        Assert.Equal((100, 1000, 10), (controller.Held("wood"), controller.Held("gold"), controller.Held("gems")));

        Assert.True(controller.At(40).FinishBuild("t1"));
        // Experience is reported by the finishing call and is that of the level just reached: 10
        // for level 0, then 20 for level 1.
        Assert.Equal(10, controller.lastOperation!.xp);
        Assert.True(controller.Build("t1", 1));
        Assert.Equal((0, 0), (controller.Held("wood"), controller.Held("gold")));

        Assert.True(controller.CancelBuild("t1"));
        Assert.Equal((0, 0), (controller.Instance("t1").level, controller.Instance("t1").bIsBuilding));
        Assert.Equal((100, 1000, 10), (controller.Held("wood"), controller.Held("gold"), controller.Held("gems")));

        Assert.True(controller.Build("t1", 1));
        // The second attempt starts at clock 40, so it ends at 40 + 40 = 80. The cancelled attempt
        // leaves no time behind.
        Assert.True(controller.At(80).FinishBuild("t1"));
        Assert.Equal(20, controller.lastOperation!.xp);
        Assert.Equal((1, 0), (controller.Instance("t1").level, controller.Instance("t1").bIsBuilding));
        Assert.Equal((0, 0, 10), (controller.Held("wood"), controller.Held("gold"), controller.Held("gems")));
    }

    // A construction begun without spending gave nothing, so cancelling it must not hand its costs out for free.
    [Fact]
    public void Cancelling_a_construction_begun_without_spending_gives_nothing_back()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder")
            .Level(0).Level(10, "wood", 100, "gold", 50).MaxPer(2).Build());
        controller.Hold(("builder", 1));
        Assert.True(controller.Create("t1", "T"));
        Assert.True(controller.Build("t1", 1, spendResources: false));
        // The flag on the instance is how a later cancel knows that nothing was paid.
        Assert.Equal(1, controller.Instance("t1").bIsFreeConstruction);

        Assert.True(controller.CancelBuild("t1"));

        // The builder comes back although the costs do not, because a worker is taken even when
        // spending is off.
        Assert.Equal((0, 0, 1), (controller.Held("wood"), controller.Held("gold"), controller.Held("builder")));
        Assert.Empty(controller.lastOperation!.resources);
        Assert.Empty(controller.lastOperation.amounts);
        Assert.Equal(0, controller.Instance("t1").bIsFreeConstruction);

        // The next upgrade is paid. If the flag had stayed set after the cancel, this second
        // cancel would keep the player's 100 wood and 50 gold.
        controller.Hold(("wood", 100), ("gold", 50));
        Assert.True(controller.Build("t1", 1));
        Assert.True(controller.CancelBuild("t1"));
        Assert.Equal((100, 50), (controller.Held("wood"), controller.Held("gold")));
    }

    [Fact]
    public void A_free_first_construction_cancelled_is_removed_without_a_refund()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10, "wood", 100).Build());

        // No wood is held at any point, so a refund that ignored the free start would show up as
        // 100 wood out of nothing.
        Assert.True(controller.Create("t1", "T", spendResources: false));
        Assert.True(controller.CancelBuild("t1"));

        Assert.Null(controller.GetData("t1"));
        Assert.Equal(0, controller.Held("wood"));
    }

    [Fact]
    public void Each_completion_raises_the_level_by_one()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Levels(3, 60).Build());
        var levels = new List<int>();
        Assert.True(controller.Create("t1", "T"));
        levels.Add(controller.Instance("t1").level);
        Assert.True(controller.At(60).FinishBuild("t1"));
        levels.Add(controller.Instance("t1").level);
        Assert.True(controller.Build("t1", 1));
        levels.Add(controller.Instance("t1").level);
        Assert.True(controller.At(120).FinishBuild("t1"));
        levels.Add(controller.Instance("t1").level);

        // Levels are noted after each start and each finish. A start leaves the level alone (-1,
        // then 0 again) and a finish raises it by one (to 0, then to 1).
        Assert.Equal(new[] { -1, 0, 0, 1 }, levels);
    }

    [Fact]
    public void Cancelling_a_building_that_is_not_upgrading_is_refused_and_changes_nothing()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 10).Level(10, "wood", 10).Build());
        controller.Hold(("wood", 10));
        Assert.True(controller.Create("t1", "T"));

        Assert.False(controller.CancelBuild("t1"));

        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        // Creation spent the 10 wood. A cancel that ran on a finished building would pay it back
        // while the building stayed.
        Assert.Equal(0, controller.Held("wood"));
        Assert.Equal(0, controller.Instance("t1").level);
    }

    [Fact]
    public void An_id_without_instance_is_refused_by_every_operation()
    {
        var controller = TestRules.WithMainBuilding();

        Assert.False(controller.CheckBuildCompletion("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        // An unknown id gives -1, which a caller can tell apart from 0, the answer for a building
        // that is due or finished.
        Assert.Equal(-1, controller.CalculateBuildRemainingTime("ghost", 0));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.False(controller.FinishBuild("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.False(controller.CancelBuild("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.False(controller.Destroy("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
    }

    [Fact]
    public void An_instance_whose_template_is_gone_is_refused_but_can_be_destroyed()
    {
        var controller = TestRules.WithMainBuilding();
        // SetData places the instance directly, without the checks of Create, which is how it can
        // name a template that the controller does not hold.
        controller.SetData(new() { new BuildingDynamicModel { id = "lost", templateId = "GONE", bIsBuilding = 1 } });

        Assert.False(controller.FinishBuild("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.False(controller.CheckBuildCompletion("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        // Destroy has to work without the template; otherwise such an instance could be neither
        // finished nor removed.
        Assert.True(controller.Destroy("lost"));
        Assert.Equal(0, controller.QuantityOf("GONE"));
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(7, 20)]
    public void The_remaining_time_reads_the_level_clamped(int level, int expected)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10).Level(20).Build());
        Assert.True(controller.Create("t1", "T"));

        // The level argument only selects the duration. With levels 0 and 1 defined, -1 reads the
        // 10 of level 0 and 7 reads the 20 of level 1, so a level outside the table does not fail.
        Assert.Equal(expected, controller.CalculateBuildRemainingTime("t1", level));
    }

    [Fact]
    public void The_remaining_time_of_a_building_not_under_construction_long_past_its_end_is_zero()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(10).Build());
        Assert.True(controller.Create("t1", "T"));
        Assert.True(controller.At(10).FinishBuild("t1"));

        // Plain subtraction would give 10 - 500 = -490; the result must not go below zero, since
        // -1 already means an error.
        Assert.Equal(0, controller.At(500).CalculateBuildRemainingTime("t1", 0));
    }

    // Destroying a construction under way gives its worker back; without that the unit would be lost for good.
    [Fact]
    public void Destroying_a_construction_under_way_returns_its_worker_but_not_its_costs()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(10, "wood", 100).MaxPer(2).Build());
        controller.Hold(("wood", 100), ("builder", 1));
        Assert.True(controller.Create("t1", "T"));
        Assert.Equal((0, 0), (controller.Held("wood"), controller.Held("builder")));

        // Unlike CancelBuild, Destroy gives no wood back for a construction under way.
        Assert.True(controller.Destroy("t1"));

        Assert.Null(controller.GetData("t1"));
        Assert.Equal(0, controller.QuantityOf("T"));
        Assert.Equal((0, 1), (controller.Held("wood"), controller.Held("builder")));
    }

    [Fact]
    public void Destroying_a_built_instance_gives_nothing_and_drops_its_store()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Worker("builder").Level(0).Build());
        controller.Hold(("builder", 1));
        Assert.True(controller.Create("t1", "T"));
        controller.Instance("t1").storedResources = 9;

        Assert.True(controller.Destroy("t1"));

        // The builder already returned when the zero-length construction completed. A second
        // return on Destroy would make 2 out of 1.
        Assert.Equal(1, controller.Held("builder"));
        Assert.True(controller.lastOperation!.success);
        // The 9 stored units are not moved to the stock, and the record names no resources for
        // them.
        Assert.Empty(controller.lastOperation.resources);
    }
}
