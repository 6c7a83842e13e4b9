/*
 * Checks how UIIconService gets from a type and id, or from an item id alone, to a sprite. Sources
 * supplies the icon names from in-memory tables, and a real IconLibrary turns a name into a
 * sprite. Expected sprites are fetched from that same library, so tests compare by reference.
 * GetIcon is expected to log what it could not find, whereas GetItemIcon returns null silently.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Icons;
using Cafe.UI.Services;

namespace Cafe.UI.Tests.Services;

public class UIIconServiceTests
{
    /// <summary>A small kitchen: two items, a counter's croissant, a coffee category whose converter makes a latte.</summary>
    private sealed class Sources : IUIIconSources
    {
        /// <summary>
        /// BARE is in the table and NOWHERE is not; the two cases end in different error messages,
        /// so keep them apart.
        /// </summary>
        public Dictionary<string, string> Zones { get; } = new() { ["COUNTER"] = "zone_counter_icon", ["BARE"] = string.Empty };

        /// <summary>
        /// ODD is a valid item whose icon name has no sprite in the library, which the unknown-icon
        /// test depends on.
        /// </summary>
        public Dictionary<string, string> Items { get; } = new()
        {
            ["LATTE"] = "latte_icon",
            ["CROISSANT_01"] = "croissant_icon",
            ["MILK"] = "milk_icon",
            ["ODD"] = "no_such_drawing",
        };

        /// <summary>
        /// JUICE is a known category that makes nothing at present. CurrentItemForCategory gives
        /// null both for it and for an id that is missing; IsConverterCategory is what tells them
        /// apart.
        /// </summary>
        public Dictionary<string, string?> Kitchen { get; } = new() { ["COFFEE"] = "LATTE", ["JUICE"] = null };

        public string? ZoneIcon(string zoneId) => Zones.GetValueOrDefault(zoneId);

        public string? InvestigationIcon(string investigationId) => investigationId == "INV_COFFEE_1" ? "inv_coffee_1_icon" : null;

        public string? ImprovementIcon(string improvementId) => improvementId == "IMP_SPEED" ? "imp_oven_speed_icon" : null;

        public string? ItemIcon(string itemId) => Items.GetValueOrDefault(itemId);

        public string? InfluencerSmallIcon(string influencerId) => influencerId == "C01_GRANDPA" ? "icon_happy" : null;

        public bool IsItem(string id) => Items.ContainsKey(id);

        public bool IsConverterCategory(string categoryId) => Kitchen.ContainsKey(categoryId);

        public string? CurrentItemForCategory(string categoryId) => Kitchen.GetValueOrDefault(categoryId);
    }

    /// <summary>
    /// The library and the service write to one log, so the exact error lists compared below would
    /// also show a message from the library.
    /// </summary>
    private static (UIIconService Service, IconLibrary Icons, RecordingLog Log) Create()
    {
        var log = new RecordingLog();
        var icons = new IconLibrary(new SpriteRegistry(new SpriteAtlas()), log);
        return (new UIIconService(new Sources(), icons, log), icons, log);
    }

    /// <summary>
    /// The Product row takes an extra step: COFFEE is a category, its current item is LATTE, and
    /// the icon of LATTE is latte_icon.
    /// </summary>
    [Theory]
    [InlineData("Zone", "COUNTER", "zone_counter_icon")]
    [InlineData("Research", "INV_COFFEE_1", "inv_coffee_1_icon")]
    [InlineData("Improvement", "IMP_SPEED", "imp_oven_speed_icon")]
    [InlineData("RawMaterial", "MILK", "milk_icon")]
    [InlineData("Product", "COFFEE", "latte_icon")]
    [InlineData("Influencer", "C01_GRANDPA", "icon_happy")]
    public void An_element_s_icon_is_named_by_its_static_data(string type, string id, string icon)
    {
        var (service, icons, log) = Create();

        var sprite = service.GetIcon(type, id);

        Assert.Same(icons.Find(icon), sprite);
        Assert.Contains(log.Entries, e => e.Message == "#ICONS# Get icon for " + id + " of type " + type + ": " + icon);
    }

    [Theory]
    [InlineData("Zone", "NOWHERE")]
    [InlineData("Research", "INV_NONE")]
    [InlineData("Improvement", "IMP_NONE")]
    public void A_missing_zone_research_or_improvement_gives_no_icon_and_says_so(string type, string id)
    {
        var (service, _, log) = Create();

        Assert.Null(service.GetIcon(type, id));
        // Comparing the whole list also rules out a second, more general message about the missing
        // icon name.
        Assert.Equal(["Couldn't find the " + type + ": " + id + ". Returning null icon"], log.Errors);
    }

    /// <summary>
    /// These cases reach the general message instead: a listed zone without a usable icon name, an
    /// id that is no item, an idle category, an unlisted influencer and a type with no source here.
    /// </summary>
    [Theory]
    [InlineData("Zone", "BARE")]
    [InlineData("RawMaterial", "NOT_AN_ITEM")]
    [InlineData("Product", "JUICE")]
    [InlineData("Influencer", "NOBODY")]
    [InlineData("Decoration", "ANY")]
    public void An_element_without_an_icon_name_gives_no_icon(string type, string id)
    {
        var (service, _, log) = Create();

        Assert.Null(service.GetIcon(type, id));
        Assert.Equal(["#ICONS# Couldn't find the icon name for " + type + " " + id + "."], log.Errors);
    }

    [Fact]
    public void An_icon_name_nobody_drew_shows_the_unknown_icon_and_is_logged_once()
    {
        var (service, icons, log) = Create();

        var first = service.GetIcon("RawMaterial", "ODD");
        var second = service.GetIcon("RawMaterial", "ODD");

        Assert.Same(icons.Unknown, first);
        Assert.Same(icons.Unknown, second);
        // Two requests for the same missing sprite must leave one entry, so a view that asks
        // repeatedly does not flood the log.
        Assert.Single(log.Errors, e => e == "#ICONS# could not find sprite with name = no_such_drawing");
    }

    /// <summary>
    /// CROISSANT_01_3_12 is not an item itself, but without its last two parts it is CROISSANT_01,
    /// which has croissant_icon.
    /// </summary>
    [Theory]
    [InlineData("LATTE", "latte_icon")]
    [InlineData("CROISSANT_01", "croissant_icon")]
    [InlineData("CROISSANT_01_3_12", "croissant_icon")]
    [InlineData("COFFEE", "latte_icon")]
    public void An_item_is_found_by_its_id_its_counter_display_or_its_category(string id, string icon)
    {
        var (service, icons, _) = Create();

        Assert.Same(icons.Find(icon), service.GetItemIcon(id));
    }

    /// <summary>
    /// CROISSANT_1_3_2 has the shape of a counter display, yet dropping its last two parts leaves
    /// CROISSANT_1, which is not an item.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("TEA")]
    [InlineData("JUICE")]
    [InlineData("CROISSANT_1_3_2")]
    public void An_id_that_is_no_item_counter_item_or_served_category_has_no_icon(string id)
    {
        var (service, _, log) = Create();

        Assert.Null(service.GetItemIcon(id));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_category_follows_what_the_kitchen_makes_now()
    {
        // Built by hand and not through Create, because the test has to keep the sources in order
        // to change them between calls.
        var sources = new Sources();
        var log = new RecordingLog();
        var icons = new IconLibrary(new SpriteRegistry(new SpriteAtlas()), log);
        var service = new UIIconService(sources, icons, log);
        sources.Items["ESPRESSO"] = "espresso_icon";

        var before = service.GetItemIcon("COFFEE");
        // The service is not told of the change; the second request gives the new icon because the
        // category is looked up again.
        sources.Kitchen["COFFEE"] = "ESPRESSO";
        var after = service.GetItemIcon("COFFEE");

        Assert.Same(icons.Find("latte_icon"), before);
        Assert.Same(icons.Find("espresso_icon"), after);
    }
}
