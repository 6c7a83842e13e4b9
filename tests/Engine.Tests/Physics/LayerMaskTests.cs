/*
 * Checks layer masks, which hold a set of layers 0 to 31, and the table that maps layer names to
 * numbers. Building a mask or table from a layer out of range throws, while asking a mask about
 * one just answers false.
 */
using Cafe.Engine.Physics;

namespace Cafe.Engine.Tests.Physics;

public class LayerMaskTests
{
    [Fact]
    public void A_mask_holds_the_layers_it_was_made_of()
    {
        var mask = LayerMask.Of(0, 5, 31);

        Assert.True(mask.Contains(0));
        Assert.True(mask.Contains(5));
        Assert.True(mask.Contains(31));
        Assert.False(mask.Contains(4));
        // An int shift in C# uses only the low five bits of its count, so an unchecked test would
        // take -1 for 31 and 32 for 0, and both are in this mask.
        Assert.False(mask.Contains(-1));
        Assert.False(mask.Contains(32));
        Assert.False(mask.Without(5).Contains(5));
        Assert.True(LayerMask.Nothing.With(7).Contains(7));
        Assert.Equal(LayerMask.Nothing, LayerMask.Everything & ~LayerMask.Everything);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_outside_0_to_31_is_refused(int layer) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Of(layer));

    [Fact]
    public void Named_layers_give_masks_by_name_and_layer_0_is_default()
    {
        var names = new LayerNames(new Dictionary<int, string> { [5] = "Gameplay", [8] = "UI" });

        Assert.Equal(5, names.LayerOf("Gameplay"));
        // Layer 0 has a name although the dictionary does not list it; an unnamed layer such as 3
        // gives null.
        Assert.Equal("Default", names.NameOf(0));
        Assert.Null(names.NameOf(3));
        Assert.Equal(LayerMask.Of(5, 8), names.MaskOf("Gameplay", "UI"));
        // Names are case-sensitive.
        Assert.False(names.TryGetLayer("gameplay", out _));
    }

    [Fact]
    public void Unknown_and_duplicate_names_are_errors_that_say_which()
    {
        var names = new LayerNames(new Dictionary<int, string> { [5] = "Gameplay" });

        var unknown = Assert.Throws<KeyNotFoundException>(() => names.LayerOf("Floor"));
        Assert.Contains("'Floor'", unknown.Message, StringComparison.Ordinal);
        // The message also lists the known names, so a misspelling can be spotted from it.
        Assert.Contains("Gameplay", unknown.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => new LayerNames(new Dictionary<int, string> { [1] = "Floor", [2] = "Floor" }));
        Assert.Throws<ArgumentOutOfRangeException>(() => new LayerNames(new Dictionary<int, string> { [40] = "Sky" }));
    }
}
