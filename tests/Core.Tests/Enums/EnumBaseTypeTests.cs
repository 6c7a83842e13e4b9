/*
 * Checks how EnumBaseType finds named constants, falls back on unknown names, numbers its values
 * and compares them. Parse takes the target type as its type argument and reports failures to the
 * log passed in, so most parsing tests assert both the returned instance and the number of log
 * entries. ItemType declares its own default, while SpecialItemType inherits it, which gives two
 * different fallback paths.
 */
using Cafe.Core.Enums;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Enums;

public class EnumBaseTypeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts empty every
    /// time.
    /// </summary>
    private readonly RecordingLog _log = new();

    [Theory]
    [InlineData(" item ")]
    [InlineData("ITEM")]
    [InlineData("Item")]
    public void Parse_ignores_case_and_surrounding_spaces(string name)
    {
        Assert.Same(ItemType.ITEM, EnumBaseType.Parse<ItemType>(name, _log));
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("SWORD")]
    [InlineData("")]
    [InlineData(null)]
    public void An_undeclared_name_logs_once_and_gives_the_default(string? name)
    {
        Assert.Same(ItemType.NONE, EnumBaseType.Parse<ItemType>(name, _log));

        var line = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, line.Level);
        // The message carries the trimmed name, and null is reported like an empty name.
        Assert.Equal((name ?? string.Empty).Trim() + " is not defined for type " + typeof(ItemType).FullName, line.Message);
    }

    [Fact]
    public void Parse_of_an_array_parses_each_name_in_order()
    {
        var parsed = EnumBaseType.Parse<ItemType>(["crafting", "item", "nope"], _log);

        // An unknown name keeps its place in the result as NONE, so positions still match the
        // input; only "nope" is logged.
        Assert.Equal([ItemType.CRAFTING, ItemType.ITEM, ItemType.NONE], parsed);
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void A_constant_of_the_base_type_is_not_a_value_of_the_derived_type()
    {
        Assert.Same(SpecialItemType.PETFRAGMENT, EnumBaseType.Parse<SpecialItemType>("petfragment", _log));
        Assert.Empty(_log.Entries);

        // ITEM is inherited but is no SpecialItemType, and the base's default is none either: the type's own first value stands in.
        Assert.Same(SpecialItemType.PETFRAGMENT, EnumBaseType.Parse<SpecialItemType>("ITEM", _log));
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void Numbers_follow_creation_and_compare_later_first()
    {
        // Static fields initialise in textual order, so NONE is numbered just before ITEM.
        // Reordering the declarations in ItemType would change this.
        Assert.Equal(ItemType.NONE.Value + 1, ItemType.ITEM.Value);
        // The comparison is reversed: the lower number compares as greater, so sorting puts later
        // constants first. A value also sorts ahead of null.
        Assert.Equal(1, ItemType.NONE.CompareTo(ItemType.ITEM));
        Assert.Equal(-1, ItemType.NONE.CompareTo(null));
        Assert.Equal("CRAFTING", ItemType.CRAFTING.ToString());
    }

    [Fact]
    public void Equality_is_by_number_and_handles_missing_values()
    {
        ItemType? none = null;
        ItemType? alsoNone = null;

        // The operators must accept null on either side without calling a member on it.
        Assert.True(none == alsoNone);
        Assert.False(none == ItemType.ITEM);
        Assert.False(ItemType.ITEM == none);
        Assert.True(ItemType.ITEM != ItemType.CRAFTING);
        Assert.True(ItemType.ITEM.Equals((object)ItemType.ITEM));
        Assert.False(ItemType.ITEM.Equals(null));
    }
}
