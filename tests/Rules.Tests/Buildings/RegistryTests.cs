/*
 * Checks how BuildingsController keeps its templates, its building instances and the count per
 * template, three stores that can drift apart. The tests fill a bare controller through Init,
 * SetTemplates or SetData, or start from TestRules.WithMainBuilding when Create has to succeed.
 * They then read the result back through the lookups, the held amounts and the code of the last
 * operation. Several of them pin what a clearing or loading call leaves untouched.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class RegistryTests
{
    /// <summary>
    /// With the default duration of 0 a created tavern stands at level 0 at once, while a positive
    /// duration leaves it at level -1 until FinishBuild. Tests that need a second tavern have to
    /// raise the default maximum of 1.
    /// </summary>
    private static BuildingStaticModel Tavern(int duration = 0, int maxPer = 1, int wood = 100, int gold = 10) =>
        TemplateBuilder.For("TAVERN").Level(duration, "wood", wood, "gold", gold).MaxPer(maxPer).Build();

    [Fact]
    public void A_new_controller_is_empty()
    {
        var controller = new BuildingsController();

        Assert.Empty(controller.buildings_templates);
        Assert.Empty(controller.buildings_data);
        Assert.Empty(controller.buildings_type_quantities);
        Assert.Equal("MAIN_BUILDING", controller.main_building_id);
        Assert.Equal(0, controller.time);
        Assert.Empty(controller.resources.resources);
        Assert.Null(controller.lastOperation);
        Assert.Equal("[]", controller.TemplatesList());
    }

    [Fact]
    public void The_typical_set_up_gives_a_main_building_at_level_zero_and_a_guild_after_it()
    {
        var controller = new BuildingsController();
        controller.Clear();
        controller.Init(TestContent.Buildings);
        controller.resources.Init(TestContent.Resources);
        controller.UpdateTime(0);

        Assert.True(controller.Create("MAIN_BUILDING", "MAIN_BUILDING"));
        Assert.Equal(0, controller.Instance("MAIN_BUILDING").level);
        Assert.True(controller.Create("BUILDERS_GUILD", "BUILDERS_GUILD"));
        Assert.Equal(0, controller.Instance("BUILDERS_GUILD").level);
        Assert.Equal(1, controller.QuantityOf("BUILDERS_GUILD"));
    }

    /// <summary>
    /// One ASCII letter anywhere is enough, so 01b passes although it starts with digits. Ñ01 fails
    /// because its only letter lies outside ASCII, and null gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("01", false)]
    [InlineData("a", true)]
    [InlineData("01b", true)]
    [InlineData("building_01", true)]
    [InlineData("Ñ01", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_new_id_needs_a_letter(string? id, bool expected) =>
        Assert.Equal(expected, new BuildingsController().IsValidId(id));

    [Fact]
    public void An_id_without_a_letter_is_refused_and_nothing_is_spent()
    {
        var controller = TestRules.WithMainBuilding(Tavern());
        // The stock covers the price of 100 wood and 10 gold, so a shortage cannot explain the
        // refusal.
        controller.Hold(("wood", 150), ("gold", 15));

        Assert.False(controller.Create("01", "TAVERN"));

        Assert.Equal(ErrorCodes.BuildingsInvalidId, controller.LastCode());
        Assert.Equal(150, controller.Held("wood"));
        Assert.Equal(15, controller.Held("gold"));
    }

    [Fact]
    public void An_id_in_use_is_refused_and_nothing_more_is_spent()
    {
        var controller = TestRules.WithMainBuilding(Tavern());
        controller.Hold(("wood", 250), ("gold", 25));

        Assert.True(controller.Create("building_01", "TAVERN"));
        Assert.Equal((150, 15), (controller.Held("wood"), controller.Held("gold")));
        Assert.False(controller.IsIdAvailable("building_01"));

        // The 150 wood and 15 gold left would pay for another tavern, but the default maximum of 1
        // is already reached. Getting BuildingUsedId rather than the quantity code shows that the
        // id is checked first.
        Assert.False(controller.Create("building_01", "TAVERN"));
        Assert.Equal(ErrorCodes.BuildingUsedId, controller.LastCode());
        Assert.Equal((150, 15), (controller.Held("wood"), controller.Held("gold")));
    }

    [Fact]
    public void Counts_include_every_instance_and_stop_creation_at_the_maximum()
    {
        var controller = TestRules.WithMainBuilding(Tavern(duration: 10, maxPer: 2));
        controller.Hold(("wood", 300), ("gold", 30));

        Assert.True(controller.Create("building_01", "TAVERN"));
        Assert.True(controller.At(10).FinishBuild("building_01"));
        Assert.True(controller.Create("building_02", "TAVERN"));
        Assert.True(controller.At(20).FinishBuild("building_02"));

        Assert.Equal(2, controller.QuantityOf("TAVERN"));
        // Two taverns cost 200 wood and 20 gold, which leaves exactly the price of a third, so
        // only the maximum of 2 can stop it.
        Assert.False(controller.Create("building_03", "TAVERN"));
        Assert.Equal(ErrorCodes.BuildingsMaxQuantityReached, controller.LastCode());
        Assert.Equal((100, 10), (controller.Held("wood"), controller.Held("gold")));
    }

    [Fact]
    public void Clear_removes_templates_instances_and_their_counts()
    {
        var controller = TestRules.WithMainBuilding(Tavern(duration: 60, wood: 0, gold: 0));

        Assert.True(controller.Create("TEST_BUILDING", "TAVERN"));
        Assert.Equal(-1, controller.Instance("TEST_BUILDING").level);

        controller.Clear();
        Assert.Null(controller.GetTemplate("TAVERN"));
        Assert.Null(controller.GetData("TEST_BUILDING"));
        Assert.Equal(0, controller.QuantityOf("TAVERN"));
    }

    [Fact]
    public void Templates_list_writes_every_id_followed_by_a_comma()
    {
        var controller = new BuildingsController();
        controller.SetTemplates(new() { Tavern() });

        Assert.Equal("[TAVERN,]", controller.TemplatesList());
    }

    [Fact]
    public void SetData_registers_the_first_of_two_instances_with_one_id_and_counts_it_once()
    {
        var controller = new BuildingsController();
        var first = new BuildingDynamicModel { id = "a1", templateId = "TAVERN" };
        var second = new BuildingDynamicModel { id = "a1", templateId = "TAVERN" };

        // No template is registered here: SetData accepts instances whose templateId is unknown
        // and still counts them. The second a1 is dropped before counting, so the quantity is 1
        // and not 2.
        controller.SetData(new() { first, second });

        Assert.Same(first, controller.GetData("a1"));
        Assert.Equal(1, controller.QuantityOf("TAVERN"));
    }

    [Fact]
    public void Templates_stored_directly_have_no_count_and_SetData_counts_from_zero()
    {
        var controller = new BuildingsController();
        controller.buildings_templates["TAVERN"] = Tavern();

        Assert.Equal(0, controller.QuantityOf("TAVERN"));
        controller.SetData(new() { new() { id = "a1", templateId = "TAVERN" }, new() { id = "a2", templateId = "TAVERN" } });
        Assert.Equal(2, controller.QuantityOf("TAVERN"));
    }

    [Fact]
    public void Clearing_templates_alone_keeps_counts_and_clearing_data_alone_keeps_templates()
    {
        var controller = new BuildingsController();
        controller.SetTemplates(new() { Tavern() });
        controller.SetData(new() { new() { id = "a1", templateId = "TAVERN" } });

        controller.ClearTemplates();
        Assert.Equal(1, controller.QuantityOf("TAVERN"));
        // The order matters. With the template already gone, ClearData removes a1 but the count
        // stays at 1; in the second controller the template is still there and the same call
        // brings the count to 0.
        controller.ClearData();
        Assert.Equal(1, controller.QuantityOf("TAVERN"));
        Assert.Null(controller.GetData("a1"));

        var other = new BuildingsController();
        other.SetTemplates(new() { Tavern() });
        other.SetData(new() { new() { id = "a1", templateId = "TAVERN" } });
        other.ClearData();
        Assert.NotNull(other.GetTemplate("TAVERN"));
        Assert.Equal(0, other.QuantityOf("TAVERN"));
    }

    /// <summary>
    /// The count is not lowered with the instance: a1 can be used again, yet QuantityOf still gives
    /// 1. The last call passes an unregistered id and must return without throwing.
    /// </summary>
    [Fact]
    public void RemoveData_frees_the_id_and_leaves_the_count()
    {
        var controller = new BuildingsController();
        controller.SetData(new() { new() { id = "a1", templateId = "TAVERN" } });

        controller.RemoveData("a1");

        Assert.True(controller.IsIdAvailable("a1"));
        Assert.Equal(1, controller.QuantityOf("TAVERN"));
        controller.RemoveData("nothing");
    }

    [Fact]
    public void Init_keeps_the_last_of_a_repeated_id_and_resets_the_count_of_what_it_reads()
    {
        var controller = new BuildingsController();
        controller.SetData(new() { new() { id = "a1", templateId = "TAVERN" } });
        var json = "[" + TemplateJson("TAVERN", 5) + "," + TemplateJson("TAVERN", 7) + "]";

        // Init lets the later duplicate win, so the duration is 7, whereas SetData keeps the
        // first. It also sets the tavern count from 1 back to 0 while a1 stays registered, so
        // instances loaded before Init are no longer counted.
        controller.Init(json);

        Assert.Equal(7, controller.GetTemplate("TAVERN")!.build_duration![0]);
        Assert.Equal(0, controller.QuantityOf("TAVERN"));
        Assert.NotNull(controller.GetData("a1"));
    }

    [Theory]
    [InlineData("[{", typeof(System.Text.Json.JsonException))]
    [InlineData("{\"id\":\"TAVERN\"}", typeof(RulesDefinitionException))]
    [InlineData("[1]", typeof(RulesDefinitionException))]
    public void Init_of_a_bad_text_registers_nothing(string json, Type error)
    {
        var controller = new BuildingsController();

        // The JSON parser throws a type derived from JsonException, which an exact type check
        // would reject. The null lastOperation shows that a bad text is reported by the exception
        // alone, not as a recorded operation.
        Assert.IsAssignableFrom(error, Record.Exception(() => controller.Init(json)));
        Assert.Empty(controller.buildings_templates);
        Assert.Null(controller.lastOperation);
    }

    [Fact]
    public void A_change_to_a_looked_up_template_is_seen_by_the_next_operation()
    {
        var controller = TestRules.WithMainBuilding(Tavern(duration: 60, wood: 0, gold: 0));
        // GetTemplate hands out the stored object itself, so this write changes later calls.
        // Create now completes at level 0, where a duration of 60 would have left it at -1.
        controller.GetTemplate("TAVERN")!.build_duration![0] = 0;

        Assert.True(controller.Create("t1", "TAVERN"));
        Assert.Equal(0, controller.Instance("t1").level);
    }

    [Fact]
    public void UpdateTime_accepts_a_clock_that_goes_back()
    {
        var controller = new BuildingsController();
        controller.UpdateTime(100);
        controller.UpdateTime(40);

        Assert.Equal(40, controller.time);
    }

    /// <summary>
    /// Gives a one-level template that costs nothing, so entries differ only in id and duration.
    /// The id goes in unescaped and must not contain quotes or backslashes.
    /// </summary>
    internal static string TemplateJson(string id, int duration) =>
        "{\"id\":\"" + id + "\",\"worker_required\":\"none\",\"build_resource_1\":[\"none\"],\"build_cost_1\":[0],"
        + "\"build_resource_2\":[\"none\"],\"build_cost_2\":[0],\"build_duration\":[" + duration + "],\"experience_reward\":[0],"
        + "\"max_per_main_building_level\":[1],\"resource_produced\":[\"gold\"],\"resource_production\":[0],"
        + "\"resource_storage\":[0],\"boost_cost\":[0]}";
}
