/*
 * Checks how static and dynamic rows turn loosely typed content into typed values. Some tests set
 * fields on a model directly and read a computed member; the others pass small JSON texts through
 * Json.NET and read the resulting fields. No test shares state with another, so each row of data
 * stands alone.
 */
using Cafe.Game.StaticData;
using Newtonsoft.Json;

namespace Cafe.Game.Tests.StaticData;

public class StaticRecordTests
{
    /// <summary>
    /// Enum.TryParse by itself accepts an undefined number such as "7" and joins a comma list into
    /// one value, so those two rows pin a stricter reading. "2" still gives DECORATION.
    /// </summary>
    [Theory]
    [InlineData("SKIN", eRotatingEventRewardSubType.SKIN)]
    [InlineData("skin", eRotatingEventRewardSubType.UNKNOWN)]
    [InlineData("2", eRotatingEventRewardSubType.DECORATION)]
    [InlineData("DECORATION", eRotatingEventRewardSubType.DECORATION)]
    [InlineData("7", eRotatingEventRewardSubType.UNKNOWN)]
    [InlineData("SKIN,DECORATION", eRotatingEventRewardSubType.UNKNOWN)]
    [InlineData("", eRotatingEventRewardSubType.UNKNOWN)]
    public void A_reward_sub_type_reads_by_exact_name_or_number(string text, eRotatingEventRewardSubType expected) =>
        Assert.Equal(expected, new RotatingEventRewardGameStaticModel { subType = text }.SubType);

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(150, true)]
    [InlineData(199, true)]
    [InlineData(200, false)]
    public void A_sale_is_active_from_its_start_up_to_but_not_at_its_end(int now, bool expected)
    {
        // The span is half open: 100 is in and 200 is out, so a sale starting at 200 would not
        // overlap this one.
        var sale = new CafeSaleDynamicModel { start_time = 100, end_time = 200 };

        Assert.Equal(expected, sale.IsActive(now));
    }

    [Fact]
    public void Reward_and_event_enumerations_read_unknown_values_as_unknown()
    {
        var reward = JsonConvert.DeserializeObject<RotatingEventRewardGameStaticModel>("""{ "type": "BONUS" }""")!;
        var thematic = JsonConvert.DeserializeObject<RotatingEventGameStaticModel>("""{ "thematic": 1 }""")!;
        // 9 names no member, yet reading it must give UNKNOWN and not throw.
        var badNumber = JsonConvert.DeserializeObject<RotatingEventGameStaticModel>("""{ "thematic": 9 }""")!;

        Assert.Equal(eRotatingEventRewardType.UNKNOWN, reward.type);
        Assert.Equal(eRotatingEventThematic.CHRISTMAS, thematic.thematic);
        Assert.Equal(eRotatingEventThematic.UNKNOWN, badNumber.thematic);
    }

    [Fact]
    public void A_zone_row_keeps_the_generic_fields_under_their_own_names()
    {
        var zone = JsonConvert.DeserializeObject<CafeGameZoneStaticModel>(
            """{ "id": "oven", "zoneType": "Oven", "maxLevel": 2, "jobDuration": [5, 4], "visualLevels": [1, 1], "manualLoad": true, "timeoutDuration": 2.5 }""")!;

        // Reading through the base type matters: a field declared again in the derived row would
        // take the JSON value and leave the base one at its default.
        ZoneStaticModel generic = zone;
        Assert.Equal("Oven", generic.zoneType);
        Assert.Equal(2, generic.maxLevel);
        Assert.Equal([5f, 4f], generic.jobDuration);
        Assert.Equal([1, 1], generic.visualLevels);
        Assert.True(generic.manualLoad);
        Assert.Equal(2.5f, zone.timeoutDuration);
    }
}
