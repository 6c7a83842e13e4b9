/*
 * Covers the registry that serves sprites by name and paints a placeholder into an atlas cell when
 * a name is unknown. A first request paints and remembers the sprite; later requests return the
 * same instance. The tests read the painted pixels back, check how a name selects its symbol, and
 * fill a small atlas until it opens a second page.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.Engine.Tests.UI;

public class SpriteRegistryTests
{
    /// <summary>
    /// Scans only the sprite's own cell of the shared page, counting fully opaque pixels and their
    /// distinct colours; partly transparent pixels are left out of both.
    /// </summary>
    private static (int Opaque, int Distinct) Inspect(Sprite sprite)
    {
        var colours = new HashSet<int>();
        var opaque = 0;
        var pixels = sprite.Texture.Pixels;
        for (var y = sprite.Y; y < sprite.Y + sprite.Height; y++)
        {
            for (var x = sprite.X; x < sprite.X + sprite.Width; x++)
            {
                // Pixels lie row by row, four bytes each with alpha last, so the page's width
                // gives the stride, not the sprite's.
                var i = ((y * sprite.Texture.Width) + x) * 4;
                if (pixels[i + 3] == 255)
                {
                    opaque++;
                    colours.Add((pixels[i] << 16) | (pixels[i + 1] << 8) | pixels[i + 2]);
                }
            }
        }

        return (opaque, colours.Count);
    }

    [Fact]
    public void An_unknown_name_gets_a_painted_placeholder_once_and_the_same_sprite_afterwards()
    {
        var registry = new SpriteRegistry(new SpriteAtlas(256, 32));

        var first = registry.Get("icon_croissant");
        var again = registry.Get("icon_croissant");
        var (opaque, distinct) = Inspect(first);

        Assert.Same(first, again);
        Assert.Equal(1, registry.PlaceholderCount);
        Assert.True(opaque > 32 * 32 / 2, "the plate covers most of the cell");
        Assert.True(distinct >= 2, "a plate and a symbol, not a flat square");
    }

    [Fact]
    public void Different_names_look_different_and_keywords_pick_their_symbol()
    {
        Assert.Equal(IconShape.Circle, PlaceholderIcon.For("icon_money").Shape);
        // The keyword is found here despite its capital letter and the words after it.
        Assert.Equal(IconShape.Diamond, PlaceholderIcon.For("Gems_Pack_2").Shape);
        Assert.Equal(PlaceholderIcon.For("icon_tea"), PlaceholderIcon.For("icon_tea"));
        Assert.NotEqual(PlaceholderIcon.For("icon_tea"), PlaceholderIcon.For("icon_cake"));
    }

    [Fact]
    public void A_full_page_starts_another_and_registered_names_are_kept_apart()
    {
        var atlas = new SpriteAtlas(72, 32); // two cells a row, four a page; three taken by the toolkit's shapes
        var registry = new SpriteRegistry(atlas);

        registry.Get("a");
        // "a" takes the fourth and last cell of the first page, so "b" has to land on the second.
        var second = registry.Get("b");
        var duplicate = Assert.Throws<InvalidOperationException>(() => registry.Register(second));

        Assert.Equal(2, atlas.Pages.Count);
        Assert.Same(atlas.Pages[1], second.Texture);
        Assert.Contains("'b'", duplicate.Message);
        Assert.False(registry.Get(SpriteRegistry.RoundedPanel).Border.IsZero);
    }
}
