/*
 * Pins how the warehouse holds amounts per id, loads definitions over them and converts an amount
 * into premium units. A test fills a fresh warehouse through Set, InitWithArray (ready models) or
 * Init (JSON text), makes its call and reads the state back, so a refused call is also checked for
 * leaving amounts alone. Conversion is tested through loaded definitions, where a flag on the
 * definition picks the step or the interpolating rule, and then by calling both rules with bare
 * lists.
 */
using Cafe.Rules.Resources;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Resources;

public class ResourcesWarehouseTests
{
    /// <summary>
    /// Both priced definitions of the conversion test share these lists. Position i of one belongs
    /// to position i of the other, so they must keep equal lengths.
    /// </summary>
    private static readonly List<int> TimeRanges = new() { 60, 600, 3600 };
    private static readonly List<int> TimeValues = new() { 1, 5, 20 };

    /// <summary>
    /// Fills through Set, which needs no definition, so a test can start from amounts alone.
    /// </summary>
    private static ResourcesWarehouse Warehouse(params (string Id, int Amount)[] amounts)
    {
        var warehouse = new ResourcesWarehouse();
        foreach (var (id, amount) in amounts)
        {
            warehouse.Set(id, amount);
        }

        return warehouse;
    }

    /// <summary>
    /// The amount is taken whole or not at all: 5 held cannot pay 10 and stays 5. A negative amount
    /// is refused instead of raising the holding, while zero from zero succeeds.
    /// </summary>
    [Theory]
    [InlineData(15, 10, true, 5)]
    [InlineData(5, 10, false, 5)]
    [InlineData(5, -1, false, 5)]
    [InlineData(0, 0, true, 0)]
    public void Spend_takes_only_what_is_held(int held, int amount, bool expected, int left)
    {
        var warehouse = Warehouse(("gold", held));

        Assert.Equal(expected, warehouse.Spend("gold", amount));
        Assert.Equal(left, warehouse.Get("gold"));
    }

    [Fact]
    public void Spend_of_nothing_from_an_id_never_held_succeeds_and_reads_zero()
    {
        var warehouse = new ResourcesWarehouse();

        Assert.True(warehouse.Spend("gold", 0));
        Assert.Equal(0, warehouse.Get("gold"));
    }

    /// <summary>
    /// A sum past the integer range is refused as a whole: int.MaxValue - 1 plus 1 just fits, plus
    /// 2 does not, and the amount is then neither wrapped nor clamped.
    /// </summary>
    [Theory]
    [InlineData(7, -3, false, 7)]
    [InlineData(7, 0, true, 7)]
    [InlineData(7, 3, true, 10)]
    [InlineData(int.MaxValue - 1, 1, true, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 2, false, int.MaxValue - 1)]
    public void Store_adds_non_negative_amounts_within_the_integer_range(int held, int amount, bool expected, int after)
    {
        var warehouse = Warehouse(("wood", held));

        Assert.Equal(expected, warehouse.Store("wood", amount));
        Assert.Equal(after, warehouse.Get("wood"));
    }

    [Fact]
    public void Set_holds_an_amount_for_an_id_without_definition()
    {
        var warehouse = new ResourcesWarehouse();
        warehouse.Set("stone", 42);

        Assert.Equal(42, warehouse.Get("stone"));
        Assert.Null(warehouse.GetDefinition("stone"));
    }

    [Fact]
    public void Loading_sets_starting_amounts_and_a_second_load_replaces_only_the_ids_it_names()
    {
        var warehouse = new ResourcesWarehouse();
        warehouse.InitWithArray(new()
        {
            new() { id = "gems", premium = true, initial = 3 },
            new() { id = "wood", initial = 10 },
            new() { id = "gold", initial = 20 },
        });
        // Moves gold off its initial 20, so the 25 read below proves that the second load did not
        // reset it.
        warehouse.Set("gold", 25);

        var replacement = new ResourceStaticModel { id = "wood", initial = 99 };
        // This list flags no premium resource and still loads; gems from the first load stays the
        // premium one.
        warehouse.InitWithArray(new() { replacement });

        // The warehouse keeps the very object it was handed, so a later change to that model shows
        // in the definition.
        Assert.Same(replacement, warehouse.GetDefinition("wood"));
        Assert.Equal(99, warehouse.Get("wood"));
        Assert.Equal(25, warehouse.Get("gold"));
        Assert.Equal(3, warehouse.GetPremium());
        Assert.Equal("gems", warehouse.GetPremiumId());
    }

    [Fact]
    public void An_empty_warehouse_has_no_premium_resource()
    {
        var warehouse = new ResourcesWarehouse();

        Assert.Equal(string.Empty, warehouse.GetPremiumId());
        Assert.Equal(0, warehouse.GetPremium());
    }

    /// <summary>
    /// Each row breaks one rule: no premium flag, two flags, lists of unequal length, falling
    /// thresholds, a negative value, a missing id, and an object where an array is expected. The
    /// message is matched in part.
    /// </summary>
    [Theory]
    [InlineData("[{\"id\":\"wood\"}]", "exactly one resource must be flagged premium, found 0")]
    [InlineData("[{\"id\":\"gems\",\"premium\":true},{\"id\":\"ruby\",\"premium\":true}]", "found 2")]
    [InlineData("[{\"id\":\"gems\",\"premium\":true},{\"id\":\"wood\",\"premium_conversion_range\":[1,2],\"premium_conversion_value\":[1]}]", "same length")]
    [InlineData("[{\"id\":\"gems\",\"premium\":true},{\"id\":\"wood\",\"premium_conversion_range\":[5,2],\"premium_conversion_value\":[1,2]}]", "must not decrease")]
    [InlineData("[{\"id\":\"gems\",\"premium\":true},{\"id\":\"wood\",\"premium_conversion_range\":[1],\"premium_conversion_value\":[-1]}]", "negative")]
    [InlineData("[{\"premium\":true}]", "has no id")]
    [InlineData("{\"id\":\"gems\"}", "JSON array")]
    public void Definitions_that_cannot_be_used_are_refused_and_change_nothing(string json, string message)
    {
        var warehouse = new ResourcesWarehouse();
        // Put straight into the dictionary, past the checks of Init, so that there is a definition
        // and an amount for a half-applied load to disturb.
        warehouse.definitions["stone"] = new ResourceStaticModel { id = "stone" };
        warehouse.Set("stone", 4);

        var error = Assert.Throws<RulesDefinitionException>(() => warehouse.Init(json));

        Assert.Contains(message, error.Message);
        Assert.Equal("stone", Assert.Single(warehouse.definitions).Key);
        Assert.Equal(4, warehouse.Get("stone"));
        Assert.Equal(0, warehouse.Get("gems"));
    }

    [Fact]
    public void A_text_that_is_not_json_fails_with_the_readers_error()
    {
        var warehouse = new ResourcesWarehouse();

        // ThrowsAny also accepts types derived from JsonException. Broken JSON is thus told apart
        // from well-formed JSON with unusable definitions, which gives RulesDefinitionException.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => warehouse.Init("[{"));
        Assert.Empty(warehouse.definitions);
    }

    [Fact]
    public void The_content_set_loads_with_one_premium_resource()
    {
        var warehouse = new ResourcesWarehouse();
        warehouse.Init(TestContent.Resources);

        Assert.Equal("gems", warehouse.GetPremiumId());
        Assert.Equal(1, warehouse.Get("builder"));
    }

    // Thresholds 60, 600, 3600 and values 1, 5, 20, through both rules.
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(61, 1, 2)]
    [InlineData(330, 1, 3)]
    [InlineData(600, 5, 5)]
    [InlineData(2100, 5, 13)]
    [InlineData(3600, 20, 20)]
    [InlineData(6600, 20, 35)]
    public void Conversion_by_step_table_and_by_interpolation(int amount, int step, int interpolated)
    {
        // The step rule returns the value of the last threshold reached, and zero below the first.
        // Interpolation runs from zero to the first threshold, then between neighbours, and rounds
        // up: 2100 gives 5 + 1500 * 15 / 3000 = 12.5, hence 13. Past the last threshold the last
        // slope goes on: 6600 gives 20 + 3000 * 15 / 3000 = 35.
        var warehouse = new ResourcesWarehouse();
        warehouse.InitWithArray(new()
        {
            new() { id = "gems", premium = true },
            new() { id = "stepped", premium_conversion_range = TimeRanges, premium_conversion_value = TimeValues },
            new() { id = "smooth", interpolate_conversion = true, premium_conversion_range = TimeRanges, premium_conversion_value = TimeValues },
        });

        Assert.Equal(step, warehouse.CalculateConversionToPremium("stepped", amount));
        Assert.Equal(interpolated, warehouse.CalculateConversionToPremium("smooth", amount));
    }

    [Theory]
    [InlineData("none", 500, 0)]
    [InlineData("wood", -1, 0)]
    [InlineData("unpriced", 500, 0)]
    public void Nothing_negative_and_none_convert_to_zero(string resource, int amount, int expected)
    {
        var warehouse = new ResourcesWarehouse();
        warehouse.Init(TestContent.Resources);
        // A definition without conversion lists, added beside the content set, must convert to
        // zero and not fail on the absent lists.
        warehouse.InitWithArray(new() { new() { id = "unpriced", interpolate_conversion = true } });

        Assert.Equal(expected, warehouse.CalculateConversionToPremium(resource, amount));
    }

    /// <summary>
    /// At 10 and 15 both thresholds of 10 are reached and the second one's 7 is returned, not 5. At
    /// 9 only the threshold 0 is reached.
    /// </summary>
    [Theory]
    [InlineData(15, 7)]
    [InlineData(10, 7)]
    [InlineData(9, 0)]
    [InlineData(25, 9)]
    public void Step_table_takes_the_later_of_equal_thresholds(int amount, int expected) =>
        Assert.Equal(expected, new ResourcesWarehouse().ValueByRange(amount, new() { 0, 10, 10, 20 }, new() { 0, 5, 7, 9 }));

    /// <summary>
    /// With one threshold there is no last segment whose slope could go on, so interpolation gives
    /// 0 from 100 upwards, where the step rule gives 4.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 2)]
    [InlineData(99, 0, 4)]
    [InlineData(100, 4, 0)]
    [InlineData(5000, 4, 0)]
    public void A_single_threshold_table(int amount, int step, int interpolated)
    {
        var warehouse = new ResourcesWarehouse();
        var ranges = new List<int> { 100 };
        var values = new List<int> { 4 };

        Assert.Equal(step, warehouse.ValueByRange(amount, ranges, values));
        Assert.Equal(interpolated, warehouse.InterpolatedValueByRange(amount, ranges, values));
    }

    [Fact]
    public void Absent_lists_give_zero_and_results_are_capped_at_the_integer_range()
    {
        var warehouse = new ResourcesWarehouse();

        Assert.Equal(0, warehouse.ValueByRange(10, null, new() { 1 }));
        Assert.Equal(0, warehouse.InterpolatedValueByRange(10, new() { 1 }, null));
        // The slope here is int.MaxValue per unit, so the extended line lies far beyond the
        // integer range and the result stops at its upper end instead of wrapping.
        Assert.Equal(int.MaxValue, warehouse.InterpolatedValueByRange(int.MaxValue, new() { 1, 2 }, new() { 0, int.MaxValue }));
    }
}
