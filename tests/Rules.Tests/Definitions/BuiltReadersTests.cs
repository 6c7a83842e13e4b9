using System.Reflection;
using System.Text.Json;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Definitions;

/// <summary>The definitions read at every start come out of the readers made at build time as reflection reads them.</summary>
public class BuiltReadersTests
{
    private static readonly JsonSerializerOptions ByReflection = new() { IncludeFields = true };

    // Every member written, a list left out, a null list and a member the definitions do not know.
    private const string EveryBuildingMember = """
        [{ "id": "FARM", "name": "Farm", "width": 2, "height": 3, "category": "production", "worker_required": "builder",
           "build_resource_1": ["wood", "wood"], "build_cost_1": [10, 20], "build_resource_2": ["none", "gold"], "build_cost_2": [0, 5],
           "build_duration": [5, 10], "experience_reward": [1, 2], "main_building_requeriment": [0, 1],
           "max_per_main_building_level": [1, 2], "resource_produced": ["food"], "resource_production": [3], "resource_storage": [30],
           "boost_cost": [2], "boost_duration": 60, "boost_factor": 1.5, "produce_when_full": true, "unknown": { "a": 1 } },
         { "id": "MAIN_BUILDING", "name": "Main", "width": 1, "height": 1, "category": "main", "worker_required": "none",
           "build_resource_1": ["none"], "build_cost_1": [0], "build_resource_2": ["none"], "build_cost_2": [0], "build_duration": [0], "boost_cost": [0], "main_building_requeriment": null,
           "experience_reward": [0], "max_per_main_building_level": [1], "resource_produced": ["none"], "resource_production": [0],
           "resource_storage": [0] }]
        """;

    private const string EveryResourceMember = """
        [{ "id": "gems", "resource": "gems", "is_worker": false, "initial": 7, "premium": true, "is_primary": true,
           "interpolate_conversion": true, "premium_conversion_range": [60, 600], "premium_conversion_value": [1, 5],
           "icon": "icon_gems", "min_warehouse_capacity": 4, "unknown": [1] },
         { "id": "builder", "resource": "builder", "is_worker": true, "premium_conversion_range": null }]
        """;

    public static TheoryData<string> BuildingTexts => new() { TestContent.Buildings, EveryBuildingMember };

    public static TheoryData<string> ResourceTexts => new() { TestContent.Resources, EveryResourceMember };

    [Theory]
    [MemberData(nameof(BuildingTexts))]
    public void Building_templates_read_as_by_reflection(string text)
    {
        var controller = new BuildingsController();
        controller.Init(text);

        AssertReadAsByReflection(text, controller.buildings_templates, template => template.id!);
    }

    [Theory]
    [MemberData(nameof(ResourceTexts))]
    public void Resource_definitions_read_as_by_reflection(string text)
    {
        var warehouse = new ResourcesWarehouse();
        warehouse.Init(text);

        AssertReadAsByReflection(text, warehouse.definitions, definition => definition.id!);
    }

    // The comparisons above would pass as well if these types fell through to reflection, or if the build-time
    // readers left the fields out: what is read at every start must come from readers that know every field.
    [Theory]
    [InlineData(typeof(BuildingStaticModel))]
    [InlineData(typeof(ResourceStaticModel))]
    public void The_start_reads_each_definition_through_a_build_time_reader_that_knows_every_field(Type type)
    {
        var info = RulesJson.Options.GetTypeInfo(type);

        Assert.Same(RulesJsonContext.Default, info.OriginatingResolver);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name).Order(StringComparer.Ordinal);
        Assert.Equal(fields, info.Properties.Select(member => member.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_still_refused_naming_its_field()
    {
        var text = EveryBuildingMember.Replace("\"width\": 2", "\"width\": \"two\"", StringComparison.Ordinal);

        var error = Assert.Throws<RulesDefinitionException>(() => new BuildingsController().Init(text));

        Assert.Contains("width", error.Message, StringComparison.Ordinal);
    }

    private static void AssertReadAsByReflection<T>(string text, IReadOnlyDictionary<string, T> read, Func<T, string> idOf)
    {
        var expected = JsonSerializer.Deserialize<List<T>>(text, ByReflection)!;
        Assert.Equal(expected.Count, read.Count);
        foreach (var item in expected)
        {
            Assert.Equal(Written(item), Written(read[idOf(item)]));
        }
    }

    // Written by reflection, so that both reads are compared member by member, whichever reader made them.
    private static string Written<T>(T value) => JsonSerializer.SerializeToNode(value, ByReflection)!.ToJsonString();
}
