/*
 * Exercises a gacha menu that turns a list of prize models into icons, a character display and log
 * entries, and checks how a prize's type text maps to GachaType. The first test builds the menu on
 * a canvas in a headless host, passes four prizes in one AssociatePrizes call, then reads the
 * results from Icons, Character and the recording log. Build has to come before AssociatePrizes.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Rendering;
using Cafe.Engine.Templates;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Sprites;
using Cafe.Server.Template;
using Cafe.Template.Chests;
using Cafe.Template.Samples;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Chests;

public class GachaViewTests
{
    [Fact]
    public void Resource_prizes_show_as_icons_and_a_prize_naming_a_path_shows_nothing()
    {
        var log = new RecordingLog();
        using var host = new HeadlessHost(log, new FakeTimeProvider());
        var scene = host.World.AddScene("gacha");
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var sprites = new SpriteRegistry(new SpriteAtlas());
        // Sets the two resource names apart: gemsIcon is requested here and its prize later has an
        // icon, while coinsIcon is not and ends up in the log.
        sprites.Get("gemsIcon");
        var templates = new TemplateInstantiator(new TemplateLoader(new ContentRoot(Path.Combine(AppContext.BaseDirectory, "content")), new ComponentTypeRegistry()));
        var menu = new ExampleGachaMenu(new SampleWidgets(sprites), sprites, templates, log);
        menu.Build(canvas.RectTransform);

        menu.AssociatePrizes(
        [
            new GachaPrizesModel { type = "RESOURCES", json = "coins", value = 250 },
            new GachaPrizesModel { type = "RESOURCES", json = "gems", value = 5, highlight = true },
            new GachaPrizesModel { type = "CHARACTERS", json = "../../server/settings" },
            new GachaPrizesModel { type = "ITEMS", json = "sword", value = 1 },
        ]);

        // Four prizes yield two icons, one per RESOURCES entry in list order, so index 0 is coins
        // with 250 and index 1 the highlighted gems.
        Assert.Equal(2, menu.Icons.Count);
        Assert.Equal("250", menu.Icons[0].valueText!.Text);
        Assert.NotEqual(menu.Icons[0].highlightColor, menu.Icons[0].imgHolder!.Color);
        Assert.Equal(menu.Icons[1].highlightColor, menu.Icons[1].imgHolder!.Color);
        Assert.NotNull(menu.Icons[1].icon);
        Assert.Contains(log.Entries, e => e.Message.Contains("Unable to load coinsIcon from resources", StringComparison.Ordinal));
        Assert.Null(menu.Character!.shown);
        Assert.Contains(log.Entries, e => e.Message.Contains("Unable to find ../../server/settings in resources", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("RESOURCES", GachaType.RESOURCES)]
    [InlineData("SKINS", GachaType.SKINS)]
    [InlineData("resources", GachaType.NONE)]
    [InlineData("", GachaType.NONE)]
    public void A_prize_type_reads_by_its_name(string text, GachaType type) =>
        Assert.Equal(type, new GachaPrizesModel { type = text }.Type());
}
