/*
 * Checks two stages at which incomplete building templates are caught. SetTemplates and Init must
 * throw a RulesDefinitionException and leave the registry empty. A template written straight into
 * buildings_templates gets past that check, so operations that meet a gap in it must answer with a
 * refusal, -1 or 0 instead of throwing. The load tests damage a template and look for the matching
 * message; the later ones take a controller from TestRules and run operations against an
 * incomplete definition.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>Templates are checked when they are loaded; templates put into the registry by hand are answered with records.</summary>
public class DefinitionValidationTests
{
    /// <summary>
    /// Builds a new template on each call, which matters because the broken cases change it in
    /// place. It has two levels, hence the "2 entries" in the expected messages.
    /// </summary>
    private static BuildingStaticModel Valid() =>
        TemplateBuilder.For("T").Level(10, "wood", 5).Level(20, "wood", 10).Produces("gold", 10, 20).Produces("gold", 20, 40).Build();

    /// <summary>
    /// Each case pairs one kind of damage with a part of the message it must cause. With two
    /// levels, removing an entry leaves 1 and adding one leaves 3, and a null list is reported as a
    /// wrong length as well. An emptied build_cost_1 has a message of its own instead of a length
    /// mismatch.
    /// </summary>
    public static TheoryData<Action<BuildingStaticModel>, string> Broken => new()
    {
        { t => t.build_duration!.RemoveAt(1), "build_duration must have 2 entries" },
        { t => t.experience_reward = null, "experience_reward must have 2 entries" },
        { t => t.build_resource_2!.Add("wood"), "build_resource_2 must have 2 entries" },
        { t => t.build_resource_1![0] = null!, "build_resource_1 entry 0 is null" },
        { t => { t.build_cost_1!.Clear(); }, "build_cost_1 must define at least level 0" },
        { t => { t.resource_production!.Clear(); }, "resource_production must have at least one entry" },
        { t => t.resource_storage!.RemoveAt(0), "resource_storage must have 2 entries" },
        { t => t.boost_cost = null, "boost_cost must have 2 entries" },
        { t => t.resource_storage![1] = -1, "resource_storage entry 1 is negative" },
        { t => t.build_cost_2![0] = -3, "build_cost_2 entry 0 is negative" },
        { t => t.worker_required = null, "worker_required is missing" },
        { t => t.main_building_requeriment = new(), "main_building_requeriment is empty" },
        { t => { t.boost_duration = 60; t.boost_factor = 0.5; }, "boost_factor must be 1 or more" },
        { t => t.id = null, "has no id" },
    };

    /// <summary>
    /// The valid template stands before the broken one, so an empty registry shows that the whole
    /// list is refused and not just the entry at fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_template_is_refused_by_SetTemplates_and_nothing_is_registered(Action<BuildingStaticModel> breakIt, string message)
    {
        var broken = Valid();
        breakIt(broken);
        var controller = new BuildingsController();

        var error = Assert.Throws<RulesDefinitionException>(() => controller.SetTemplates(new() { Valid(), broken }));

        Assert.Contains(message, error.Message);
        Assert.Empty(controller.buildings_templates);
    }

    [Fact]
    public void Init_checks_the_templates_it_reads()
    {
        var controller = new BuildingsController();
        // Replace needs this exact text in the JSON. If TemplateJson wrote the list differently,
        // nothing would be replaced, BAD would stay valid and the expected exception would not
        // come.
        var json = "[" + RegistryTests.TemplateJson("GOOD", 0) + ","
            + RegistryTests.TemplateJson("BAD", 0).Replace("\"build_duration\":[0]", "\"build_duration\":[]") + "]";

        var error = Assert.Throws<RulesDefinitionException>(() => controller.Init(json));

        Assert.Contains("'BAD'", error.Message);
        Assert.Empty(controller.buildings_templates);
        Assert.Empty(controller.buildings_type_quantities);
    }

    [Fact]
    public void The_content_set_loads()
    {
        var controller = new BuildingsController();
        controller.Init(TestContent.Buildings);

        // The number follows the content set and has to change when a template is added there or
        // removed.
        Assert.Equal(7, controller.buildings_templates.Count);
    }

    // A template stored into the registry directly skips the load checks; an entry it lacks is a record, never an index error.
    [Fact]
    public void Missing_entries_of_a_template_stored_directly_give_invalid_definition_records()
    {
        var controller = TestRules.WithMainBuilding();
        var template = Valid();
        template.id = "HAND";
        // Level 0 keeps its experience entry and level 1 loses it, so the instance can still be
        // created below while the step to level 1 meets the gap.
        template.experience_reward!.RemoveAt(1);
        template.resource_produced!.Clear();
        controller.buildings_templates["HAND"] = template;
        controller.Hold(("wood", 100), ("gems", 100));
        Assert.True(controller.CreateInstantly("h1", "HAND"));

        Assert.False(controller.Build("h1", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.False(controller.BuildInstantly("h1", 1));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        // A price that cannot be worked out is -1, because 0 would read as free.
        Assert.Equal(-1, controller.CalculateBuildPremiumCost("h1", 1));
        Assert.Equal(0, controller.ProduceResources("h1"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.Equal(0, controller.CollectResources("h1"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.False(controller.BoostProduction("h1"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.Equal(0, controller.CalculateMaxCapacity("gold"));
        Assert.Equal(0, controller.CalculateCurrentAmount("gold"));
        Assert.Equal(0, controller.Instance("h1").level);
    }

    /// <summary>
    /// The template has an id, a worker and a quantity limit but no level data, so a creation finds
    /// nothing to read for level 0. Refused attempts must leave neither an instance nor a count
    /// behind.
    /// </summary>
    [Fact]
    public void A_template_without_any_level_is_answered_with_a_record()
    {
        var controller = TestRules.WithMainBuilding();
        controller.buildings_templates["EMPTY"] = new BuildingStaticModel { id = "EMPTY", worker_required = "none", max_per_main_building_level = new() { 1 } };

        Assert.False(controller.Create("e1", "EMPTY"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.False(controller.CreateInstantly("e1", "EMPTY"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.Equal(-1, controller.CalculateCreatePremiumCost("EMPTY"));
        Assert.Null(controller.GetData("e1"));
        Assert.Equal(0, controller.QuantityOf("EMPTY"));
    }

    /// <summary>
    /// Marble cannot be converted to gems. If it were priced as nothing, this level of duration 0
    /// would cost 0 gems and the creation would pass with the empty gem balance held here.
    /// </summary>
    [Fact]
    public void A_cost_in_a_resource_without_definition_makes_no_instant_operation_free()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("T").Level(0, "marble", 50).MaxPer(2).Build());
        controller.Hold(("marble", 100), ("gems", 0));

        Assert.Equal(-1, controller.CalculateCreatePremiumCost("T"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.False(controller.CreateInstantly("t1", "T"));
        Assert.Equal(ErrorCodes.BuildingsInvalidDefinition, controller.LastCode());
        Assert.Null(controller.GetData("t1"));

        // Paying the cost itself stays possible.
        Assert.True(controller.Create("t2", "T"));
        Assert.Equal(50, controller.Held("marble"));
    }
}
