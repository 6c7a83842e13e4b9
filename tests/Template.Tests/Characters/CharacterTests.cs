/*
 * Checks how a Character derives its health from its definition, a leveling curve and the items it
 * wears. Make builds a new character for each call, so equipping in one test does not reach
 * another. The curve picks a point between the two hp limits for the character's level, and items
 * from inventories that affect their owner then change the stat.
 */
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Characters;
using Cafe.Template.Inventories;
using Cafe.Template.Stats;
using Cafe.Template.Tests.Items;

namespace Cafe.Template.Tests.Characters;

public class CharacterTests
{
    private static readonly Dictionary<string, LevelingStaticModel> Curves = new()
    {
        ["hp"] = new LevelingStaticModel { id = "hp", curve = [0f, 0.25f, 0.5f, 0.75f, 1f] },
        ["third"] = new LevelingStaticModel { id = "third", curve = [0.333f] },
    };

    private static Character Make(int level, int maxLevel = 10, string curve = "hp", int[]? hp = null, Dictionary<string, Inventory>? inventories = null) =>
        new(
            new CharacterStaticModel { id = "T1", hp = hp ?? [100, 500], hp_curve = curve, max_level = maxLevel },
            new CharacterDynamicModel { id = "c7", templateId = "T1", level = level },
            Curves,
            inventories ?? new Dictionary<string, Inventory>(),
            new RecordingLog());

    /// <summary>
    /// Health is the lower limit plus the curve point times the span: level 4 of 10 meets the point
    /// 0.5, so 100 + 0.5 * 400 = 300. A maximum level of 0 or -1 gives the lower limit, whatever
    /// the level.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 100)]
    [InlineData(4, 10, 300)]
    [InlineData(10, 10, 500)]
    [InlineData(7, -1, 100)]
    [InlineData(3, 0, 100)]
    public void Maximum_health_follows_the_curve_at_the_level(int level, int maxLevel, float expected)
    {
        var character = Make(level, maxLevel);
        Assert.Equal(expected, character.GetStatValue(StatType.MAX_HP));
        Assert.Equal(expected, character.GetStatValue(StatType.HP));
    }

    [Fact]
    public void A_curve_point_scales_between_the_limits_rounding_up()
    {
        // 0 + 0.333 * 10 is 3.33, which rounds up to 4.
        Assert.Equal(4, Make(0, curve: "third", hp: [0, 10]).GetStatValue(StatType.MAX_HP));
        Assert.Equal("c7[T1]", Make(0).ToString());
        Assert.Equal(0, Make(0).GetStatValue(StatType.NONE));
    }

    [Fact]
    public void Items_of_an_owner_affecting_inventory_are_worn_and_equipping_again_gives_the_same_stats()
    {
        var bag = new InventoryFixture([3], ["ALL"], affectOwner: true);
        var sword = bag.Make("s1", "sword", 1, ["WEAPON"], ["MAX_HP"], ["*1"]);
        bag.Data.SetSlot(0, "s1");
        var character = Make(0, inventories: new Dictionary<string, Inventory> { ["BAG"] = bag.Inventory });

        // The sword is worn from construction on. Its "*1" adds one times the base, 100 + 100 =
        // 200, while current health stays at 100.
        Assert.Equal(200, character.GetStat(StatType.MAX_HP).GetBaseValue());
        Assert.Equal(100, character.GetStatValue(StatType.HP));
        // Puts on the same set anew and does not stack it, so the maximum stays at 200.
        character.EquipAllItems();
        Assert.Equal(200, character.GetStat(StatType.MAX_HP).GetBaseValue());

        // Equipping a single item does stack: the sword now counts twice, and each adds 100 of the
        // original base, giving 300 and not 400. Taking it off removes one of the two.
        character.EquipItem(sword);
        Assert.Equal(300, character.GetStat(StatType.MAX_HP).GetBaseValue());
        character.UnEquipitem(sword);
        Assert.Equal(200, character.GetStat(StatType.MAX_HP).GetBaseValue());
    }

    [Fact]
    public void A_leveling_the_data_lacks_is_refused_naming_the_definition()
    {
        // The curve is looked up during construction, so a bad definition fails there, and the
        // message names the definition's id.
        var error = Assert.Throws<InvalidDataException>(() => Make(0, curve: "missing"));
        Assert.Contains("T1", error.Message);
    }
}
