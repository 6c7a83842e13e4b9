/*
 * Asks the icon service of a playing cafe for sprites by item id and by element type and id. The
 * icon set answers with its Unknown sprite when it has no match, so a test must either name the
 * exact sprite or rule Unknown out. The fixture starts the cafe once, and xUnit hands it to each
 * test's instance.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Icons;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The icons the screens and the clients' bubbles ask for, answered by the cafe scene's own data and kitchen.</summary>
public sealed class CafeIconsTests(CafeIconsTests.PlayingCafe playing) : IClassFixture<CafeIconsTests.PlayingCafe>
{
    private readonly InProcessCafe _cafe = playing.Cafe;

    /// <summary>
    /// The second case is a longer id built on the first, and it must lead to the same icon.
    /// </summary>
    [Theory]
    [InlineData("CROISSANT_01", "croissant_icon")]
    [InlineData("CROISSANT_01_2_1", "croissant_icon")]
    [InlineData("ESPRESSO", "espresso_icon")]
    [InlineData("MILK", "milk_icon")]
    public void Items_of_the_kitchen_have_their_own_icons(string id, string icon)
    {
        var icons = _cafe.Resolve<IUIIconService>();

        var sprite = icons.GetItemIcon(id);

        Assert.NotNull(sprite);
        // Compares references: the service has to hand out the icon set's own sprite, not an equal
        // one.
        Assert.Same(_cafe.Resolve<IIconSprites>().Find(icon), sprite);
    }

    [Fact]
    public void A_drink_category_shows_what_the_coffee_machine_makes_now()
    {
        var sprite = _cafe.Resolve<IUIIconService>().GetItemIcon("COFFEE");

        Assert.NotNull(sprite);
        // A missing icon would still be a sprite, so the check for null alone is not enough.
        Assert.NotSame(_cafe.Resolve<IIconSprites>().Unknown, sprite);
    }

    [Theory]
    [InlineData("Zone", "TABLE_1")]
    [InlineData("RawMaterial", "FLOUR")]
    [InlineData("Research", "INV_COFFEE_1")]
    [InlineData("Improvement", "IMP_ROOM_SATISFACTION")]
    [InlineData("Influencer", "C01_GRANDPA")]
    public void Elements_are_found_by_their_type_and_id(string type, string id)
    {
        var sprite = _cafe.Resolve<IUIIconService>().GetIcon(type, id);

        Assert.NotNull(sprite);
        Assert.NotSame(_cafe.Resolve<IIconSprites>().Unknown, sprite);
    }

    /// <summary>One cafe for the class: the questions only read it.</summary>
    public sealed class PlayingCafe : IDisposable
    {
        private readonly TempFolder _temp = new();

        public PlayingCafe()
        {
            Cafe = new InProcessCafe(_temp.File("data"));
            // The icons depend on the scene's data, so the cafe has to be playing before the first
            // test asks.
            Cafe.RunUntilPlaying();
        }

        public InProcessCafe Cafe { get; }

        public void Dispose()
        {
            // The cafe goes first, since it works in the folder that is disposed after it.
            Cafe.Dispose();
            _temp.Dispose();
        }
    }
}
