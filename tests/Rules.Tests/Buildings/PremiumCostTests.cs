/*
 * Checks the premium prices quoted for creating, building and finishing a building, and that the
 * instant operations charge exactly what was quoted. Seconds and wood are converted separately and
 * the results added. A quote for a missing template or instance is -1 and leaves an error record.
 * Priced supplies the common setup, and each test then sets the clock, the resources held or the
 * instances it needs.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Resources;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>Prices over an interpolated "time" table (60, 600, 3600 to 1, 5, 20) and a stepped "wood" table (1, 100, 1000 to 1, 2, 10).</summary>
public class PremiumCostTests
{
    /// <summary>
    /// Level 0 takes 330 seconds and 100 wood, level 1 takes 2100 seconds and 250 wood. 330 lies
    /// halfway between 60 and 600, so it costs 1 + 0.5 * 4 = 3, and 100 wood costs 2. For level 1
    /// the time gives 12.5, charged as 13, and 250 wood stays on the step that costs 2.
    /// </summary>
    private static BuildingsController Priced()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(330, "wood", 100).Level(2100, "wood", 250).MaxPer(3).Build());
        controller.resources.InitWithArray(new()
        {
            new ResourceStaticModel { id = "wood", premium_conversion_range = new() { 1, 100, 1000 }, premium_conversion_value = new() { 1, 2, 10 } },
        });
        controller.Hold(("wood", 0));
        return controller;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void The_create_price_sums_separate_conversions_whatever_is_held(int wood)
    {
        var controller = Priced();
        controller.Hold(("wood", wood));

        // 3 for the time plus 2 for the wood; holding 1000 wood takes nothing off. The record has
        // no instance id because no building exists yet.
        Assert.Equal(5, controller.CalculateCreatePremiumCost("T"));
        Assert.True(controller.lastOperation!.success);
        Assert.Null(controller.lastOperation.buildingDataId);
        Assert.Equal("T", controller.lastOperation.buildingTemplateId);
    }

    /// <summary>
    /// The template has levels 0 and 1 only, so 7 is priced as level 1 and -1 as level 0 instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(7, 15)]
    [InlineData(-1, 5)]
    [InlineData(0, 5)]
    public void The_build_price_reads_the_level_clamped(int level, int expected)
    {
        var controller = Priced();
        controller.Hold(("wood", 100));
        Assert.True(controller.Create("t1", "T"));

        Assert.Equal(expected, controller.CalculateBuildPremiumCost("t1", level));
    }

    /// <summary>
    /// The construction starts at 100 and lasts 2100 seconds, so it ends at 2200. At 1600 there are
    /// 600 seconds left, which cost 5. Past the end the price stays 0 and does not turn negative.
    /// </summary>
    [Theory]
    [InlineData(100, 13)]
    [InlineData(1600, 5)]
    [InlineData(2200, 0)]
    [InlineData(9000, 0)]
    public void The_finish_price_converts_the_seconds_left(int clock, int expected)
    {
        var controller = Priced();
        // The instance is still at level 0 while level 1 is being built, so the price call below
        // names the target level.
        controller.SetData(new() { new BuildingDynamicModel { id = "t1", templateId = "T", level = 0, bIsBuilding = 1, startBuildTime = 100 } });

        Assert.Equal(expected, controller.At(clock).CalculateFinishPremiumCost("t1", 1));
    }

    [Fact]
    public void Missing_templates_and_instances_give_minus_one_even_without_recording()
    {
        var controller = Priced();

        // 0 is a real price, for a construction with no time left, so a failure needs a value
        // outside the price range.
        Assert.Equal(-1, controller.CalculateCreatePremiumCostInternal("NOPE", false));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.Equal(-1, controller.CalculateBuildPremiumCost("ghost", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.Equal(-1, controller.CalculateFinishPremiumCostInternal("ghost", 1, false));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
    }

    [Fact]
    public void Without_recording_a_price_leaves_the_previous_record()
    {
        var controller = Priced();
        var before = controller.lastOperation;

        Assert.Equal(5, controller.CalculateCreatePremiumCostInternal("T", false));
        Assert.Same(before, controller.lastOperation);
    }

    [Fact]
    public void The_finish_price_at_the_start_is_the_whole_duration_and_exactly_that_pays_the_instant_finish()
    {
        var controller = Priced();
        controller.Hold(("wood", 100));
        Assert.True(controller.Create("t1", "T"));
        // No time has passed, so all 330 seconds are priced, at 3. Create has already taken the
        // wood, and it is not charged again.
        var price = controller.CalculateFinishPremiumCost("t1", 0);
        Assert.Equal(3, price);
        controller.Hold(("gems", price));

        Assert.True(controller.FinishBuildInstantly("t1"));
        Assert.Equal(0, controller.Held("gems"));
    }

    [Fact]
    public void The_build_price_is_what_the_instant_upgrade_spends()
    {
        var controller = Priced();
        // Creating without payment gives a finished level 0 building, so the gems held below go to
        // the upgrade alone: 13 + 2 = 15, recorded as one amount.
        Assert.True(controller.CreateInstantly("t1", "T", spendResources: false));
        var price = controller.CalculateBuildPremiumCost("t1", 1);
        controller.Hold(("gems", price));

        Assert.True(controller.BuildInstantly("t1", 1));
        Assert.Equal(0, controller.Held("gems"));
        Assert.Equal(new[] { price }, controller.lastOperation!.amounts);
    }
}
