/*
 * Checks two places where resources live: the warehouse, whose capacity comes from storage
 * buildings, and the store inside each producing building. Production fills the store, collection
 * moves it to the warehouse and removal throws it away. ProductionTests.Producer supplies a single
 * building p1 that makes gold at an hourly rate on a clock in seconds. Much of the care goes to
 * lastProductionTime, because it decides how much the next production call yields.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class StorageTests
{
    [Fact]
    public void Capacity_follows_construction_and_upgrade()
    {
        // An unfinished vault adds 0 and a finished one 60. During the upgrade, from time 60 to
        // 120, the old level still counts, so the capacity stays at 60 until the finish raises it
        // to 120.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("VAULT").Level(60).Level(60)
            .Produces("gold", 0, 60).Produces("gold", 0, 120).Build());
        var capacities = new List<int>();

        Assert.True(controller.Create("v1", "VAULT"));
        capacities.Add(controller.CalculateMaxCapacity("gold"));
        Assert.True(controller.At(60).FinishBuild("v1"));
        capacities.Add(controller.CalculateMaxCapacity("gold"));
        Assert.True(controller.Build("v1", 1));
        capacities.Add(controller.CalculateMaxCapacity("gold"));
        Assert.True(controller.At(120).FinishBuild("v1"));
        capacities.Add(controller.CalculateMaxCapacity("gold"));

        Assert.Equal(new[] { 0, 60, 60, 120 }, capacities);
    }

    [Fact]
    public void Only_pure_storage_of_the_resource_counts_towards_capacity()
    {
        // Two vaults give 2 × 60 = 120 gold. The mine's 500 is left out because it has a
        // production rate of 10, which makes it a producer and not pure storage.
        var controller = TestRules.WithMainBuilding(
            TemplateBuilder.For("VAULT").Level(0).Produces("gold", 0, 60).MaxPer(5).Build(),
            TemplateBuilder.For("MINE").Level(0).Produces("gold", 10, 500).Build(),
            TemplateBuilder.For("SHED").Level(0).Produces("wood", 0, 80).Build());
        Assert.True(controller.Create("v1", "VAULT"));
        Assert.True(controller.Create("v2", "VAULT"));
        Assert.True(controller.Create("m1", "MINE"));
        Assert.True(controller.Create("s1", "SHED"));
        // An instance whose template is not registered must be skipped by the sums, not make them
        // throw.
        controller.SetData(new() { new BuildingDynamicModel { id = "lost", templateId = "GONE" } });

        Assert.Equal(120, controller.CalculateMaxCapacity("gold"));
        Assert.Equal(80, controller.CalculateMaxCapacity("wood"));
        Assert.Equal(0, controller.CalculateMaxCapacity("Gold"));
    }

    [Fact]
    public void The_stored_amount_sums_every_building_of_the_resource_whatever_its_state()
    {
        var controller = TestRules.WithMainBuilding(
            TemplateBuilder.For("MINE").Level(0).Level(60).Produces("gold", 10, 500).MaxPer(5).Build(),
            TemplateBuilder.For("SHED").Level(0).Produces("wood", 0, 80).Build());
        // Neither the unfinished a at level -1 nor b at level 9, beyond the two levels of its
        // template, is left out: 3 + 4 = 7.
        controller.SetData(new()
        {
            new() { id = "a", templateId = "MINE", level = -1, storedResources = 3, bIsBuilding = 1 },
            new() { id = "b", templateId = "MINE", level = 9, storedResources = 4 },
            new() { id = "c", templateId = "SHED", level = 0, storedResources = 50 },
        });

        Assert.Equal(7, controller.CalculateCurrentAmount("gold"));
        Assert.Equal(50, controller.CalculateCurrentAmount("wood"));
    }

    [Fact]
    public void Removal_discards_up_to_what_is_stored()
    {
        var controller = ProductionTests.Producer(rate: 100, storage: 100);
        Assert.Equal(100, controller.At(3600).ProduceResources("p1"));

        Assert.Equal(40, controller.RemoveResources("p1", 40));
        Assert.Equal(new[] { -40 }, controller.lastOperation!.amounts);
        Assert.Equal(60, controller.Instance("p1").storedResources);
        // Asking for 100 with 60 stored removes 60, and the return value tells the caller what was
        // really taken. The units are discarded, so the gold held stays at 0.
        Assert.Equal(60, controller.RemoveResources("p1", 100));
        Assert.Equal(0, controller.Instance("p1").storedResources);
        Assert.Equal(0, controller.Held("gold"));
        // Production set the clock to 3600 and removal must not move it.
        Assert.Equal(3600, controller.Instance("p1").lastProductionTime);
    }

    // A negative amount would otherwise add units out of nothing.
    [Fact]
    public void Removing_a_negative_amount_removes_nothing()
    {
        var controller = ProductionTests.Producer(rate: 100, storage: 100);
        controller.Instance("p1").storedResources = 10;

        // The request counts as 0 and the operation is still recorded, with an amount of 0, so the
        // call is not treated as an error.
        Assert.Equal(0, controller.RemoveResources("p1", -25));
        Assert.Equal(10, controller.Instance("p1").storedResources);
        Assert.Equal(new[] { 0 }, controller.lastOperation!.amounts);
    }

    [Fact]
    public void Shared_storage_at_its_limit_restarts_the_clock_on_collection()
    {
        var controller = ProductionTests.Producer(rate: 30, storage: 60, shared: true);
        controller.Hold(("gold", 60));
        Assert.Equal(0, controller.ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));

        Assert.Equal(0, controller.At(3600).ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));
        Assert.Equal(3600, controller.Instance("p1").lastProductionTime);

        // Spending 3 makes room, but the clock already stands at 3600, so no time has passed and
        // nothing is made. Had it stayed at 0, the hour spent at the limit would count and fill
        // those 3 units at once.
        controller.resources.Spend("gold", 3);
        Assert.Equal(0, controller.ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));
        Assert.Equal(0, controller.Instance("p1").storedResources);
    }

    [Fact]
    public void A_collection_below_the_storage_keeps_the_production_clock()
    {
        var own = ProductionTests.Producer(rate: 10, storage: 20);
        Assert.Equal(5, own.At(1800).ProduceResources("p1"));
        // The clock is moved by hand to a value that production did not write, so a collection
        // that reset it to 1800 would be noticed.
        own.Instance("p1").lastProductionTime = 1700;
        Assert.Equal(5, own.CollectResources("p1"));
        Assert.Equal(1700, own.Instance("p1").lastProductionTime);

        var shared = ProductionTests.Producer(rate: 10, storage: 20, shared: true);
        // With shared storage the gold held counts too: 14 + 5 = 19, one below the limit of 20, so
        // the collection must leave the clock alone.
        shared.Hold(("gold", 14));
        Assert.Equal(5, shared.At(1800).ProduceCombinedResources("p1"));
        shared.Instance("p1").lastProductionTime = 1700;
        Assert.Equal(5, shared.CollectResources("p1"));
        Assert.Equal(1700, shared.Instance("p1").lastProductionTime);
        Assert.Equal(19, shared.Held("gold"));
    }

    [Fact]
    public void Collecting_twice_gives_nothing_the_second_time_and_records_it()
    {
        var controller = ProductionTests.Producer(rate: 10, storage: 20);
        controller.At(1800).ProduceResources("p1");
        Assert.Equal(5, controller.CollectResources("p1"));

        Assert.Equal(0, controller.CollectResources("p1"));
        Assert.True(controller.lastOperation!.success);
        Assert.Equal(new[] { "gold" }, controller.lastOperation.resources);
        Assert.Equal(new[] { 0 }, controller.lastOperation.amounts);
    }

    [Fact]
    public void An_unknown_id_is_refused_even_without_recording()
    {
        var controller = ProductionTests.Producer(rate: 10, storage: 20);

        // The false argument turns off the record of a successful call only; the refusal of an
        // unknown id is still written.
        Assert.Equal(0, controller.CollectResourcesInternal("ghost", false));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.Equal(0, controller.RemoveResourcesInternal("ghost", 3, false));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
    }

    [Fact]
    public void The_stored_amount_reads_unbuilt_and_over_levelled_buildings_at_the_ends_of_their_lists()
    {
        // The produced resource is itself listed per level, wood first and gold second. Level -1
        // reads the first entry and level 8 the last, so the 2 units count as wood and the 5 as
        // gold.
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Levels(2, 0)
            .Produces("wood", 0, 10).Produces("gold", 0, 10).Build());
        controller.SetData(new()
        {
            new() { id = "low", templateId = "T", level = -1, storedResources = 2 },
            new() { id = "high", templateId = "T", level = 8, storedResources = 5 },
        });

        Assert.Equal(2, controller.CalculateCurrentAmount("wood"));
        Assert.Equal(5, controller.CalculateCurrentAmount("gold"));
    }

    // A warehouse that cannot take the amount must not lose it from the building either.
    [Fact]
    public void A_collection_the_warehouse_cannot_take_keeps_the_store()
    {
        var controller = ProductionTests.Producer(rate: 10, storage: 20);
        controller.Instance("p1").storedResources = 20;
        // Only 5 more units fit into an int, so adding 20 would overflow. The collection is
        // refused as a whole: no part of it moves, and both sides keep their amounts.
        controller.Hold(("gold", int.MaxValue - 5));

        Assert.Equal(0, controller.CollectResources("p1"));

        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(20, controller.Instance("p1").storedResources);
        Assert.Equal(int.MaxValue - 5, controller.Held("gold"));
    }
}
