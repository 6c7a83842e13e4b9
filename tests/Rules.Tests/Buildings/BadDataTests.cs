/*
 * Puts definitions, stocks and a prize launch at the limits of what the rules accept, then checks
 * the answer and the state left behind. Bad price tables and templates are refused by an exception
 * while loading; a building operation is refused by returning false with a failed lastOperation.
 * The overflow tests begin a construction first and raise the stock only afterwards, so that
 * giving something back is what fails.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Gacha;
using Cafe.Rules.Resources;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>Definitions and amounts that once made the rules charge negative prices, pay twice or claim what they dropped.</summary>
public class BadDataTests
{
    [Fact]
    public void A_price_table_whose_values_fall_is_refused_at_load()
    {
        var warehouse = new ResourcesWarehouse();
        // The range rises from 60 to 600 while the value falls from 20 to 5, so only the order of
        // the values is wrong.
        var text = "[{\"id\":\"gems\",\"premium\":true},"
            + "{\"id\":\"time\",\"interpolate_conversion\":true,\"premium_conversion_range\":[60,600],\"premium_conversion_value\":[20,5]}]";

        var error = Assert.Throws<RulesDefinitionException>(() => warehouse.Init(text));

        Assert.Contains("'time'", error.Message, StringComparison.Ordinal);
        Assert.Contains("premium_conversion_value must not decrease", error.Message, StringComparison.Ordinal);
        // The gems entry is valid and comes first, yet it is not kept either: a refused Init must
        // leave no half-loaded table.
        Assert.Empty(warehouse.definitions);
    }

    /// <summary>
    /// The worker is tried in each of the two cost slots, because a check of one slot alone would
    /// let the other case through.
    /// </summary>
    [Theory]
    [InlineData("builder", "none")]
    [InlineData("none", "builder")]
    public void A_worker_that_is_also_a_cost_is_refused_at_load(string resource1, string resource2)
    {
        var controller = TestRules.WithMainBuilding();
        var template = TemplateBuilder.For("TAVERN").Level(60, resource1, 1, resource2, 1).Worker("builder").Build();

        var error = Assert.Throws<RulesDefinitionException>(() => controller.SetTemplates([template]));

        Assert.Contains("'TAVERN'", error.Message, StringComparison.Ordinal);
        Assert.Contains("worker", error.Message, StringComparison.Ordinal);
        Assert.False(controller.buildings_templates.ContainsKey("TAVERN"));
    }

    [Fact]
    public void A_cost_paid_in_a_worker_resource_is_refused_even_when_another_worker_builds()
    {
        var controller = TestRules.WithMainBuilding();
        // No Worker call is made here, so comparing the costs with the template's own worker would
        // not catch this builder cost.
        var template = TemplateBuilder.For("TAVERN").Level(60, "wood", 10, "builder", 1).Build();

        Assert.Throws<RulesDefinitionException>(() => controller.SetTemplates([template]));
    }

    [Fact]
    public void A_cancel_whose_refund_would_pass_the_integer_range_is_refused_and_nothing_moves()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("TAVERN").Level(60, "wood", 100).Build());
        controller.Hold(("wood", 100));
        Assert.True(controller.Create("t1", "TAVERN"));
        // The creation spent the 100 wood. Giving 100 back on top of int.MaxValue - 50 would pass
        // the limit by 50.
        controller.Hold(("wood", int.MaxValue - 50));

        Assert.False(controller.CancelBuild("t1"));

        Assert.False(controller.lastOperation!.success);
        Assert.Equal(int.MaxValue - 50, controller.Held("wood"));
        // The construction must still be under way; ending it without the refund would lose the
        // 100 wood.
        Assert.Equal(1, controller.Instance("t1").bIsBuilding);
    }

    [Fact]
    public void A_completion_whose_worker_cannot_come_back_is_refused()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("TAVERN").Level(60).Worker("builder").Build());
        controller.Hold(("builder", 1));
        Assert.True(controller.Create("t1", "TAVERN"));
        // The stock is now full, so the one builder taken by Create has no room to return. Clock
        // 100 is past the 60 second end, which rules out time as the reason for the refusal.
        controller.Hold(("builder", int.MaxValue));

        Assert.False(controller.At(100).FinishBuild("t1"));

        Assert.False(controller.lastOperation!.success);
        Assert.Equal(int.MaxValue, controller.Held("builder"));
        Assert.Equal(-1, controller.Instance("t1").level);
    }

    [Fact]
    public void A_refusal_that_records_nothing_of_its_own_never_leaves_a_success_as_the_last_record()
    {
        var controller = new SilentlyRefusingBuild();
        controller.resources.Init(TestContent.Resources);
        controller.SetTemplates([TestRules.MainTemplate(), TemplateBuilder.For("TAVERN").Level(0).Build()]);
        Assert.True(controller.Create(TestRules.Main, TestRules.Main));
        // Switched on only now, so the last record before the call under test is the success of
        // creating the main building.
        controller.Refuse = true;

        Assert.False(controller.CreateInstantly("t1", "TAVERN"));

        Assert.False(controller.lastOperation!.success);
    }

    [Fact]
    public void A_launch_gives_no_more_prizes_than_its_settings_allow()
    {
        var definition = "{\"categories\":{\"coins\":[{\"type\":\"gold\",\"json\":\"a\"}]},"
            + "\"gachas\":{\"g\":[{\"id\":\"c\",\"weight\":1,\"prizes\":[{\"category\":\"coins\",\"qty\":1000000,\"force_qty\":\"1\"}]}]}}";
        // One container, one category and one forced prize line with a million in stock leave the
        // setting of 25 as the only thing that can stop the launch.
        var gacha = new GachaController(new SeededRandomSource(3), new GachaSettings { maxPrizesPerLaunch = 25 });
        gacha.SetDefinition(definition);

        var prizes = System.Text.Json.JsonDocument.Parse(gacha.Launch("g")!).RootElement.GetArrayLength();

        Assert.Equal(25, prizes);
        // Only prizes really handed out leave the stock: 1,000,000 - 25 = 999,975.
        Assert.Equal(1_000_000 - 25, gacha.gachas["g"][0].prizes[0].qty);
    }

    /// <summary>A controller whose nested build refuses without a record, as a build path that only returns false does.</summary>
    private sealed class SilentlyRefusingBuild : BuildingsController
    {
        public bool Refuse { get; set; }

        /// <summary>
        /// With Refuse set, the &amp;&amp; stops before the base call, so nothing is built and
        /// nothing is recorded.
        /// </summary>
        public override bool BuildInstantlyInternal(string id, int level, bool spendResources = true, bool recordOperation = true) =>
            !Refuse && base.BuildInstantlyInternal(id, level, spendResources, recordOperation);
    }
}
