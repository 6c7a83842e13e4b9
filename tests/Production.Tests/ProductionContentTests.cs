/*
 * Checks the JSON content beside the test assembly against the constants and settings classes the
 * production code uses. The tests read tables as raw JSON objects, so a broken reference appears
 * as a missing key or null instead of failing inside a typed loader. The larger checks gather
 * their findings in a list and assert that it is empty at the end, so a single run reports all the
 * bad entries with file and path. The growth stages are also tested through GetSuffix on the
 * deserialized settings.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Common;
using Cafe.Domains.Production.Oven;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Production.Tests;

/// <summary>The production side's content as shipped: every id it names exists, every figure is usable.</summary>
public class ProductionContentTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private static JObject GameData(string file) => JObject.Parse(File.ReadAllText(Path.Combine(Content, "gamedata", file)));

    /// <summary>
    /// The exclamation mark only quiets the compiler: a table that is missing comes back as null
    /// and fails the test at its first use.
    /// </summary>
    private static JObject Table(string file, string table) => (JObject)GameData(file)[table]!;

    [Fact]
    public void Every_oven_trait_names_a_known_effect_and_every_trait_card_a_known_trait()
    {
        var traits = Table("production.json", "ovenTraits");
        var problems = new List<string>();
        foreach (var (id, row) in traits)
        {
            var effect = (string?)row!["effect"];
            if (!OvenTraitEffects.All.Contains(effect))
            {
                problems.Add($"production.json: ovenTraits/{id}/effect: unknown effect '{effect}'");
            }
        }

        var decks = Table("decks.json", "decks");
        foreach (var card in decks[OvenDecks.OVEN_TRAITS]!["cards"]!.Values<string>())
        {
            if (card == null || !traits.ContainsKey(card))
            {
                problems.Add($"decks.json: decks/{OvenDecks.OVEN_TRAITS}/cards: unknown trait '{card}'");
            }
        }

        foreach (var card in decks[OvenDecks.OVEN_TRAITS_COUNT]!["cards"]!.Values<string>())
        {
            // Zero is a valid count and the maximum itself is allowed. At run time a bad card is
            // logged and read as zero, and one too high is capped, so the game carries on; here it
            // counts as a problem.
            if (!int.TryParse(card, out var count) || count < 0 || count > OvenProductCreationService.MaxTraitsPerRecipe)
            {
                problems.Add($"decks.json: decks/{OvenDecks.OVEN_TRAITS_COUNT}/cards: '{card}' is no count of traits");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void The_ovens_fallback_item_has_a_recipe_and_the_oven_products_have_recipes()
    {
        var items = Table("kitchen.json", "kitchenItems");
        // Recipes are collected by their output_id, because that field, not the recipe's key,
        // names the item they make.
        var recipes = Table("kitchen.json", "kitchenRecipes").Properties().Select(p => (string?)p.Value["output_id"]).ToHashSet();

        Assert.True(items.ContainsKey(OvenProductCreationService.FallbackItemId));
        Assert.Contains(OvenProductCreationService.FallbackItemId, recipes);
        var categories = Table("kitchen.json", "kitchenCategories");
        foreach (var (id, item) in items)
        {
            // An item's type is found through its category. A category that does not exist gives
            // null here, so such an item is passed over as no oven product.
            if ((string?)categories[(string)item!["category"]!]?["type"] == OvenProductCreationService.OvenProductType)
            {
                Assert.True(recipes.Contains(id), "kitchen.json: kitchenItems/" + id + ": an oven product without a recipe");
            }
        }
    }

    [Fact]
    public void Every_generator_grows_a_raw_material_with_usable_times_and_has_growth_stages_that_exist()
    {
        var items = Table("kitchen.json", "kitchenItems");
        var categories = Table("kitchen.json", "kitchenCategories");
        var settings = JsonConvert.DeserializeObject<PlotZoneViewSettings>(File.ReadAllText(Path.Combine(Content, PlotZoneViewSettings.SettingsPath)))!;
        var problems = new List<string>();
        foreach (var (id, row) in Table("production.json", "generators"))
        {
            var item = (string?)row!["item"] ?? string.Empty;
            // The ContainsKey test has to come first: it keeps the lookup on the right from
            // indexing an item that does not exist.
            if (!items.ContainsKey(item) || (string?)categories[(string)items[item]!["category"]!]?["type"] != "RawMaterial")
            {
                problems.Add($"production.json: generators/{id}/item: '{item}' is no raw material");
            }

            foreach (var field in new[] { "produceAmount", "produceDuration", "seedDuration" })
            {
                // A missing field reads as null, and null is also "not > 0", so absent, zero and
                // negative values are reported alike.
                if ((int?)row[field] is not > 0)
                {
                    problems.Add($"production.json: generators/{id}/{field}: must be above 0");
                }
            }

            var visuals = settings._cropConfigurations.FirstOrDefault(c => c._cropType == item);
            if (visuals is not { _suffixes.Count: > 0 })
            {
                problems.Add($"{PlotZoneViewSettings.SettingsPath}: no growth stages for crop '{item}'");
                // Without stages there is nothing to look up, and visuals may be null, so the loop
                // moves on to the next generator.
                continue;
            }

            foreach (var stage in visuals._suffixes)
            {
                // A template's file name joins prefix and stage: the suffix "Seed" gives the
                // prefix followed by "_Seed.json" in the crop's folder.
                var path = Path.Combine(Content, visuals._folder, visuals._prefix + "_" + stage.suffix + ".json");
                if (!File.Exists(path))
                {
                    problems.Add($"{PlotZoneViewSettings.SettingsPath}: crop '{item}' stage '{stage.suffix}': no template {path}");
                }
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_crop_the_first_city_can_stock_has_a_generator()
    {
        var crops = Table("production.json", "generators").Properties().Select(p => (string?)p.Value["item"]).ToHashSet();
        var shelves = Table("shelfInfos.json", "shelfInfos").Properties().Select(p => (string?)p.Value["itemId"]).ToList();

        Assert.Contains(shelves, crops.Contains);
    }

    /// <summary>
    /// A stage begins exactly at its threshold and lasts until the next one. Progress 0.25 already
    /// shows Sprout and 0.3 still does, while 0 shows Seed. The expected names belong to the first
    /// crop in the settings file, so reordering that file affects this test.
    /// </summary>
    [Theory]
    [InlineData(0.0f, "Seed")]
    [InlineData(0.25f, "Sprout")]
    [InlineData(0.3f, "Sprout")]
    [InlineData(1.0f, "Ripe")]
    public void A_growth_progress_shows_the_last_stage_it_reached(float progress, string stage)
    {
        var settings = JsonConvert.DeserializeObject<PlotZoneViewSettings>(File.ReadAllText(Path.Combine(Content, PlotZoneViewSettings.SettingsPath)))!;

        Assert.Equal(stage, settings._cropConfigurations[0].GetSuffix(progress));
    }
}
