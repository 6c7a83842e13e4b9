/*
 * Checks that icon names lead to painted pictures: each is painted once, registered under its
 * name, distinct from its neighbours and replaced by the unknown icon when no drawing exists. Most
 * tests build a fresh library through Create and compare the pixels it produced, while the catalog
 * tests only ask IconCatalog whether a drawing exists. One of those scans the game data files for
 * icon names, so new data without a drawing fails here. The polygon test checks the distance
 * function in IconShapes directly.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Hud;
using Cafe.UI.Icons;

namespace Cafe.UI.Tests.Icons;

public partial class IconLibraryTests
{
    /// <summary>
    /// Each call gives a library with its own registry and log, so painted counts and logged errors
    /// start afresh in every test.
    /// </summary>
    private static (IconLibrary Library, SpriteRegistry Sprites, RecordingLog Log) Create()
    {
        var log = new RecordingLog();
        var sprites = new SpriteRegistry(new SpriteAtlas());
        return (new IconLibrary(sprites, log), sprites, log);
    }

    /// <summary>
    /// Copies the sprite's rectangle out of its texture row by row, at four bytes a pixel, so that
    /// sprites are compared by content and not by their place in the texture. For a sprite at X 10,
    /// Y 2 in a texture 100 wide, the first row starts at byte (2 * 100 + 10) * 4 = 840.
    /// </summary>
    private static byte[] PixelsOf(Sprite sprite)
    {
        var pixels = new byte[sprite.Width * sprite.Height * 4];
        for (var row = 0; row < sprite.Height; row++)
        {
            Array.Copy(sprite.Texture.Pixels, (((sprite.Y + row) * sprite.Texture.Width) + sprite.X) * 4, pixels, row * sprite.Width * 4, sprite.Width * 4);
        }

        return pixels;
    }

    /// <summary>
    /// Alpha is the last of a pixel's four bytes, hence the 3. The coordinates count from the
    /// sprite's own corner and must stay inside it, as a larger x would read a neighbouring pixel
    /// of the texture.
    /// </summary>
    private static byte AlphaAt(Sprite sprite, int x, int y) => sprite.Texture.Pixels[((((sprite.Y + y) * sprite.Texture.Width) + sprite.X + x) * 4) + 3];

    [Fact]
    public void An_icon_is_painted_once_on_a_plate_and_registered_by_its_name()
    {
        var (library, sprites, _) = Create();

        var first = library.Find("latte_icon");
        var again = library.Find("latte_icon");

        Assert.NotNull(first);
        Assert.Same(first, again);
        Assert.Equal(1, library.PaintedCount);
        Assert.Same(first, sprites.Get("latte_icon"));
        // Shows that the registry returned the painted sprite and did not have to make up a
        // placeholder for the name.
        Assert.Equal(0, sprites.PlaceholderCount);
        // The centre is opaque and the corner fully transparent, so the plate must not fill the
        // whole square.
        Assert.Equal(255, AlphaAt(first, first.Width / 2, first.Height / 2));
        Assert.Equal(0, AlphaAt(first, 0, 0));
    }

    [Fact]
    public void Different_things_get_different_pictures()
    {
        var (library, _, _) = Create();

        string[] names = ["latte_icon", "icon_gems", "croissant_icon", "zone_oven_icon", "icon_alert_research", "icon_unknown"];
        // Byte arrays compare by reference, so Distinct would count equal pictures as different;
        // as Base64 text they compare by content.
        var pictures = names.Select(n => Convert.ToBase64String(PixelsOf(library.Find(n)!))).ToList();

        Assert.Equal(names.Length, pictures.Distinct().Count());
    }

    [Fact]
    public void A_video_offer_shows_its_subject_with_a_play_badge()
    {
        var (library, _, _) = Create();
        var money = library.Find("icon_money")!;
        var video = library.Find("icon_alert_video_money")!;
        var plain = library.Find("icon_alert_video")!;

        // The badge sits at the bottom right corner; the top left is the subject's own plate.
        var corner = (int)(money.Width * 0.75f);
        // Compares the first byte of one pixel, three quarters of the way along both axes. For a
        // picture 64 wide that would be pixel (48, 48).
        Assert.NotEqual(PixelsOf(money)[((corner * money.Width) + corner) * 4], PixelsOf(video)[((corner * video.Width) + corner) * 4]);
        Assert.Equal(PixelsOf(money)[((8 * money.Width) + 8) * 4], PixelsOf(video)[((8 * video.Width) + 8) * 4]);
        Assert.NotEqual(Convert.ToBase64String(PixelsOf(plain)), Convert.ToBase64String(PixelsOf(video)));
    }

    [Fact]
    public void A_name_without_a_drawing_gets_the_unknown_icon_and_is_told_once()
    {
        var (library, _, log) = Create();

        Assert.Null(library.Find("qwerty"));
        var first = library.GetOrUnknown("qwerty");
        var second = library.GetOrUnknown("qwerty");

        Assert.Same(library.Unknown, first);
        Assert.Same(first, second);
        // Two GetOrUnknown calls and one Find for the same name must leave exactly one such error
        // in the log.
        Assert.Single(log.Errors, e => e == "Unable to find icon with name qwerty. Using icon_unknown as placeholder.");
    }

    [Fact]
    public void An_empty_name_has_no_picture()
    {
        var (library, _, _) = Create();

        Assert.Null(library.Find(string.Empty));
        Assert.Same(library.Unknown, library.GetOrUnknown(string.Empty));
    }

    [Fact]
    public void A_name_another_part_of_the_game_already_registered_is_not_registered_twice()
    {
        var (library, sprites, _) = Create();
        // Asking the registry first makes it hold a sprite under this name before the library
        // paints its own.
        var earlier = sprites.Get("milk_icon");

        var painted = library.Find("milk_icon");

        Assert.NotNull(painted);
        Assert.NotSame(earlier, painted);
        // The library hands out its own picture, but the registry keeps the sprite it had first,
        // so earlier holders and later lookups agree.
        Assert.Same(earlier, sprites.Get("milk_icon"));
    }

    [Theory]
    [InlineData("icon_alert_oven")]
    [InlineData("icon_alert_garden")]
    [InlineData("icon_alert_build")]
    [InlineData("icon_alert_storage")]
    [InlineData("icon_alert_research")]
    [InlineData("icon_alert_employees")]
    [InlineData("icon_alert_video")]
    [InlineData("icon_alert_video_money")]
    [InlineData("icon_alert_video_employees")]
    [InlineData("icon_alert_video_garden")]
    [InlineData("icon_alert_video_oven")]
    [InlineData("icon_alert_video_suppliers")]
    [InlineData("icon_alert_video_boost_kitchen")]
    [InlineData(NotificationIcons.Unknown)]
    public void Every_alert_of_the_notifications_bar_has_a_drawing(string name) => Assert.NotNull(IconCatalog.Find(name));

    [Fact]
    public void Every_icon_the_game_data_names_has_a_drawing()
    {
        // The data is read from the content folder beside the test binaries, and only from files
        // directly in that folder.
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "gamedata");
        // Collects the failures instead of stopping at the first, with repeats within a file
        // merged and in a stable order.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            foreach (Match match in IconField().Matches(File.ReadAllText(file)))
            {
                var name = match.Groups["name"].Value;
                count++;
                // An empty name means no icon and needs no drawing, though it is still counted
                // above.
                if (name.Length > 0 && IconCatalog.Find(name) is null)
                {
                    missing.Add(Path.GetFileName(file) + ": " + name);
                }
            }
        }

        // Without this check, a folder with no matching data would leave the missing set empty and
        // the test would pass having looked at nothing. Repeated names count each time.
        Assert.True(count > 50, "the game data names only " + count + " icons; is the content folder there?");
        Assert.Empty(missing);
    }

    /// <summary>
    /// Each pair must differ in pixels. If portrait_grandpa and portrait_blogger were both drawn
    /// from the word portrait alone, they would come out equal and fail.
    /// </summary>
    [Theory]
    [InlineData("espresso_icon", "latte_icon")]
    [InlineData("orange_juice_icon", "berry_smoothie_icon")]
    [InlineData("coffee_beans_icon", "espresso_icon")]
    [InlineData("imp_warehouse_carry_icon", "zone_parking_icon")]
    [InlineData("chest_wooden", "icon_wood")]
    [InlineData("portrait_grandpa", "portrait_blogger")]
    [InlineData("portrait_chef", "portrait_grandpa")]
    [InlineData("icon_influencer_chef", "icon_influencer_blogger")]
    public void Names_that_share_a_word_are_told_apart_by_the_more_particular_one(string a, string b)
    {
        var (library, _, _) = Create();

        Assert.NotEqual(Convert.ToBase64String(PixelsOf(library.Find(a)!)), Convert.ToBase64String(PixelsOf(library.Find(b)!)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_polygon_is_negative_inside_and_positive_outside_whichever_way_its_corners_run(bool clockwise)
    {
        Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        if (!clockwise)
        {
            Array.Reverse(corners);
        }

        // The corners form a unit square around the origin. Its centre lies 0.5 from the nearest
        // edge, so the distance is -0.5; (1, 0) lies 0.5 beyond the right edge; (1, 1) is nearest
        // to the corner (0.5, 0.5), at the root of 0.25 + 0.25, about 0.707. Reversing the corners
        // must not flip any sign.
        Assert.Equal(-0.5f, IconShapes.Polygon(Vector2.Zero, corners), 3);
        Assert.Equal(0.5f, IconShapes.Polygon(new Vector2(1f, 0f), corners), 3);
        Assert.Equal(MathF.Sqrt(0.5f), IconShapes.Polygon(new Vector2(1f, 1f), corners), 3);
    }

    /// <summary>
    /// The body is generated at build time, which is why the class is partial. Only string values
    /// of these exact, case-sensitive keys match: "icon": "latte_icon" gives latte_icon, while a
    /// null value gives no match.
    /// </summary>
    [GeneratedRegex("\"(?:icon|smallIcon|headerIcon|Icon|SmallIcon|portrait)\"\\s*:\\s*\"(?<name>[^\"]*)\"")]
    private static partial Regex IconField();
}
