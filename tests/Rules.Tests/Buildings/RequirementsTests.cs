/*
 * Checks the conditions that decide whether a building may be created or upgraded: the quantity
 * allowed, the level of the main building, the resources held and a free worker. A worker is a
 * held resource like wood, taken when a construction starts and given back when it finishes, while
 * instant operations pay in gems and need none. Some tests load instances in a chosen state
 * through SetData and ask one rule directly; others run Create, Build and FinishBuild along a
 * moving clock and compare what is held after each step.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class RequirementsTests
{
    /// <summary>
    /// Level 0 takes 10 units of time and 100 wood, level 1 takes 20 and 200 wood. The wood and
    /// clock values in the construction tests follow from these numbers.
    /// </summary>
    private static BuildingStaticModel Workshop() =>
        TemplateBuilder.For("WORKSHOP").Worker("builder").Level(10, "wood", 100).Level(20, "wood", 200).MaxPer(1).Build();

    /// <summary>
    /// Stores 2 builders at level 0 and 3 at level 1. The guild has five levels but only two
    /// storage entries, so higher levels read the last one.
    /// </summary>
    private static BuildingStaticModel Guild() =>
        TemplateBuilder.For("GUILD").Levels(5, 0).Produces("builder", 0, 2).Produces("builder", 0, 3).MaxPer(5).Build();

    /// <summary>
    /// Writes the level straight into the registered instance, skipping cost, build time and the
    /// requirement checks.
    /// </summary>
    private static void RaiseMainBuilding(BuildingsController controller, int level) => controller.Instance(TestRules.Main).level = level;

    /// <summary>
    /// The limits 1, 1, 3 are indexed by main building level, and a level past the end reads the
    /// last: at level 5 the limit is 3, so two existing instances allow another and three do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, true)]
    [InlineData(5, 3, false)]
    public void Quantity_is_limited_per_main_building_level_counting_unbuilt_instances(int mainLevel, int existing, bool allowed)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(60).MaxPer(1, 1, 3).Build());
        for (var i = 0; i < existing; i++)
        {
            // The ids must differ, because SetData ignores a repeated id and would not count it.
            // Level -1 with the building flag set shows that unfinished instances use up the
            // quantity too.
            controller.SetData(new() { new BuildingDynamicModel { id = "t" + i, templateId = "T", level = -1, bIsBuilding = 1 } });
        }

        RaiseMainBuilding(controller, mainLevel);

        Assert.Equal(allowed, controller.CanBeBuiltByQuantity("T"));
    }

    [Fact]
    public void A_first_instance_still_under_construction_blocks_a_second()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(60).MaxPer(1).Build());

        Assert.True(controller.Create("t1", "T"));
        Assert.Equal(-1, controller.Instance("t1").level);
        Assert.False(controller.Create("t2", "T"));
        Assert.Equal(ErrorCodes.BuildingsMaxQuantityReached, controller.LastCode());
    }

    /// <summary>
    /// The list 0, 2, 5 is read at the nearest valid index: level 9 gives the last entry, 5, and
    /// level -1 gives the first, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    [InlineData(9, 5)]
    [InlineData(-1, 0)]
    public void Main_building_requirement_is_read_clamped(int level, int expected)
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Levels(3, 0).Requires(0, 2, 5).Build());

        Assert.Equal(expected, controller.GetMainBuildingRequirement("T", level));
    }

    [Fact]
    public void A_template_without_requirements_needs_level_zero_and_a_low_main_building_refuses_higher_ones()
    {
        var controller = TestRules.WithMainBuilding(
            TemplateBuilder.For("T").Levels(3, 0).Requires(0, 2, 5).Build(),
            TemplateBuilder.For("FREE").Levels(2, 0).Build());
        // Level 1 of T asks for a main building at level 2, so a main building at level 1 is one
        // short, while level 0 of T asks for 0.
        RaiseMainBuilding(controller, 1);

        Assert.Equal(0, controller.GetMainBuildingRequirement("FREE", 1));
        Assert.False(controller.CanBeBuiltByLevel("T", 1));
        Assert.True(controller.CanBeBuiltByLevel("T", 0));
    }

    /// <summary>
    /// The resource name none is met whatever the amount. For wood the comparison is inclusive, so
    /// 99 held meets a cost of 99, and a negative cost is met as well.
    /// </summary>
    [Theory]
    [InlineData("none", 1000, true)]
    [InlineData("wood", 100, false)]
    [InlineData("wood", 99, true)]
    [InlineData("wood", -1, true)]
    public void One_cost_is_met_by_what_is_held(string resource, int amount, bool expected)
    {
        var controller = TestRules.WithMainBuilding();
        controller.Hold(("wood", 99));

        Assert.Equal(expected, controller.HasEnoughResources(resource, amount));
    }

    [Theory]
    [InlineData(150, true)]
    [InlineData(149, false)]
    public void Two_costs_in_one_resource_are_checked_as_their_sum(int held, bool expected)
    {
        // With 149 wood each cost is affordable alone, 100 and then 50, but the sum of 150 is not.
        // Checking them one by one would let Create start and run short at the second.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "wood", 100, "wood", 50).MaxPer(2).Build());
        controller.Hold(("wood", held));

        Assert.Equal(expected, controller.CanBeBuiltByResources("T", 0));
        Assert.Equal(expected, controller.Create("t1", "T"));
        Assert.Equal(expected ? held - 150 : held, controller.Held("wood"));
        if (!expected)
        {
            Assert.Equal(ErrorCodes.BuildingsNoResources, controller.LastCode());
            Assert.Null(controller.GetData("t1"));
        }
    }

    [Fact]
    public void A_worker_is_needed_unless_the_template_names_none()
    {
        var controller = TestRules.WithMainBuilding(Workshop(), Guild());

        Assert.True(controller.RequiresWorker("WORKSHOP"));
        Assert.False(controller.RequiresWorker("GUILD"));
    }

    /// <summary>
    /// An unbuilt guild at level -1 adds nothing; clamping it to the first entry would wrongly give
    /// 2. Level 4 is clamped to the last entry and gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(-1, 0)]
    [InlineData(4, 3)]
    [InlineData(0, 2)]
    public void Worker_capacity_counts_built_storage_of_the_worker(int level, int expected)
    {
        var controller = TestRules.WithMainBuilding(Guild());
        controller.SetData(new() { new BuildingDynamicModel { id = "g1", templateId = "GUILD", level = level } });

        Assert.Equal(expected, controller.CalculateWorkerCapacity("builder"));
    }

    [Fact]
    public void Workers_in_use_are_the_constructions_under_way_that_need_them()
    {
        var controller = TestRules.WithMainBuilding(Workshop(), Guild());
        // A new construction (w1) and an upgrade (w2) both occupy a builder. The idle w3 does not,
        // and neither does g1, which is under construction but whose template needs no worker.
        controller.SetData(new()
        {
            new() { id = "w1", templateId = "WORKSHOP", level = -1, bIsBuilding = 1 },
            new() { id = "w2", templateId = "WORKSHOP", level = 0, bIsBuilding = 1 },
            new() { id = "w3", templateId = "WORKSHOP", level = 0 },
            new() { id = "g1", templateId = "GUILD", level = 0, bIsBuilding = 1 },
        });

        Assert.Equal(2, controller.CalculateWorkersInUse("builder"));
    }

    [Fact]
    public void Availability_without_the_flag_is_a_unit_held_and_writes_no_record()
    {
        var controller = TestRules.WithMainBuilding();
        var before = controller.lastOperation;

        Assert.False(controller.IsWorkerAvailable("builder"));
        Assert.Same(before, controller.lastOperation);
        controller.Hold(("builder", 1));
        Assert.True(controller.IsWorkerAvailable("builder"));
    }

    /// <summary>
    /// With two constructions under way and a capacity of 2, the answer is no even though 5
    /// builders are held, and that refusal is recorded. Below the capacity the held units decide: 0
    /// held is refused without a record, 1 held is accepted.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5, false, true)]
    [InlineData(1, 2, 0, false, false)]
    [InlineData(1, 2, 1, true, false)]
    public void Availability_with_the_flag_checks_the_capacity_first(int underWay, int capacity, int held, bool expected, bool recorded)
    {
        var controller = TestRules.WithMainBuilding(Workshop(), Guild());
        controller.SetData(new() { new BuildingDynamicModel { id = "g1", templateId = "GUILD", level = 0 } });
        // Guards the setup: if the guild gave another capacity, the rows would no longer test the
        // limit they name.
        Assert.Equal(capacity, controller.CalculateWorkerCapacity("builder"));
        for (var i = 0; i < underWay; i++)
        {
            controller.SetData(new() { new BuildingDynamicModel { id = "w" + i, templateId = "WORKSHOP", level = 0, bIsBuilding = 1 } });
        }

        controller.Hold(("builder", held));
        var before = controller.lastOperation;

        Assert.Equal(expected, controller.IsWorkerAvailable("builder", true));
        if (recorded)
        {
            Assert.Equal(ErrorCodes.BuildingsMaxWorkersUsed, controller.LastCode());
        }
        else
        {
            Assert.Same(before, controller.lastOperation);
        }
    }

    /// <summary>
    /// Taking a worker at 0 stays at 0, but freeing one adds a unit regardless of capacity, here
    /// from 1 to 2. A release without a matching use therefore creates a worker.
    /// </summary>
    [Fact]
    public void Using_a_worker_never_goes_below_zero_and_freeing_one_is_not_capped()
    {
        var controller = TestRules.WithMainBuilding();
        controller.UseWorker("builder");
        Assert.Equal(0, controller.Held("builder"));

        controller.Hold(("builder", 1));
        controller.FreeWorker("builder");
        Assert.Equal(2, controller.Held("builder"));
    }

    [Fact]
    public void A_construction_holds_its_worker_until_it_completes()
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 100), ("builder", 1));

        Assert.True(controller.Create("w1", "WORKSHOP"));
        Assert.Equal((0, 0), (controller.Held("wood"), controller.Held("builder")));
        Assert.True(controller.At(10).FinishBuild("w1"));
        Assert.Equal((0, 1), (controller.Held("wood"), controller.Held("builder")));
    }

    [Fact]
    public void Without_a_free_worker_creation_is_refused_and_nothing_is_spent()
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 100), ("builder", 0));

        // The 100 wood is exactly the price, so only the missing builder can refuse, and the wood
        // must still be there afterwards.
        Assert.False(controller.Create("w1", "WORKSHOP"));
        Assert.Equal(ErrorCodes.BuildingsWorkerNotAvailable, controller.LastCode());
        Assert.Equal((100, 0), (controller.Held("wood"), controller.Held("builder")));
    }

    /// <summary>
    /// The 2 gems stand in for both the wood and the waiting time, so the 100 wood stays. The row
    /// with 0 builders shows that the worker check is not applied.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Instant_creation_needs_no_worker_and_leaves_the_workers_as_they_were(int builders)
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 100), ("builder", builders), ("gems", 2));

        Assert.True(controller.CreateInstantly("w1", "WORKSHOP"));
        Assert.Equal((100, 0, builders), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }

    [Fact]
    public void Upgrade_takes_and_gives_back_the_worker_again()
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 300), ("builder", 1));

        Assert.True(controller.Create("w1", "WORKSHOP"));
        Assert.Equal((200, 0), (controller.Held("wood"), controller.Held("builder")));
        Assert.True(controller.At(10).FinishBuild("w1"));
        Assert.Equal(1, controller.Held("builder"));
        // The upgrade starts at time 10 and takes 20, hence the finish at 30. It spends the
        // remaining 200 wood and takes the builder that the first FinishBuild gave back.
        Assert.True(controller.Build("w1", 1));
        Assert.Equal((0, 0), (controller.Held("wood"), controller.Held("builder")));
        Assert.True(controller.At(30).FinishBuild("w1"));
        Assert.Equal(1, controller.Held("builder"));
    }

    [Fact]
    public void Instant_upgrade_with_the_builder_free()
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 300), ("builder", 1));
        Assert.True(controller.Create("w1", "WORKSHOP"));
        Assert.True(controller.At(10).FinishBuild("w1"));
        // Hold sets only the resources it names, so the wood and the builder keep their amounts.
        controller.Hold(("gems", 4));
        Assert.Equal((200, 4, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));

        Assert.True(controller.BuildInstantly("w1", 1));
        Assert.Equal((200, 0, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }

    [Fact]
    public void Instant_finish_of_an_upgrade_gives_the_builder_back()
    {
        var controller = TestRules.WithMainBuilding(Workshop());
        controller.Hold(("wood", 300), ("gems", 1), ("builder", 1));
        Assert.True(controller.Create("w1", "WORKSHOP"));
        Assert.True(controller.At(10).FinishBuild("w1"));
        Assert.True(controller.Build("w1", 1));
        Assert.Equal((0, 1, 0), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));

        // The upgrade runs from 10 to 30, so at 20 there are 10 units of time left, priced at 1
        // gem. At also moves the controller's clock, and the instant finish on the next line
        // depends on that.
        Assert.Equal(1, controller.At(20).CalculateFinishPremiumCost("w1", 1));
        Assert.True(controller.FinishBuildInstantly("w1"));
        Assert.Equal((0, 0, 1), (controller.Held("wood"), controller.Held("gems"), controller.Held("builder")));
    }
}
