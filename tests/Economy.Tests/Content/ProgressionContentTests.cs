/*
 * Checks the cross references between the improvement, investigation, kitchen and requirement
 * tables of the shipped content. The test class loads the five JSON files into one static model,
 * then each test walks a table and looks up the ids it names in another table or in the fixed zone
 * list. Failure messages carry the file, row key and field, so a broken row can be found without a
 * debugger. The requirement test hands both of its tables to one shared helper, which picks the
 * lookup by requirement type.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Economy.Tests.Requirements;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Economy.Tests.Content;

/// <summary>The progression tables of the content set name only what exists, so that a typo fails here and not in play.</summary>
public sealed class ProgressionContentTests
{
    /// <summary>
    /// Serves as the reference for zone ids, matched by exact, case-sensitive text. It works both
    /// ways: a row may name no zone outside this list, and a zone listed here without an
    /// improvement fails the first test too.
    /// </summary>
    private static readonly string[] FirstCityZones =
    [
        "ROOM", "COUNTER", "COUNTER_DESK_1", "COUNTER_DESK_2", "TABLE_1", "TABLE_2", "TABLE_3", "TABLE_4", "KITCHEN", "COFFEE_MACHINE",
        "JUICER", "OVEN", "WAREHOUSE", "SHELF_1", "SHELF_2", "SUPPLIERS", "GARDEN", "PLOT_1", "PLOT_2", "PARKING",
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the files are read and parsed
    /// again per test and no test sees another's model.
    /// </summary>
    private readonly Cafe.Game.StaticData.CafeGameStaticModel data = new TestGameData(TestRequirements.ContentFiles(
        "improvements.json", "investigations.json", "kitchen.json", "improvementRequirements.json", "investigationRequirements.json")).Model;

    [Fact]
    public void Improvements_belong_to_zones_of_the_first_city_and_have_whole_tiers()
    {
        foreach (var (key, row) in data.improvements)
        {
            var where = $"improvements.json, row {key}";
            // The id is stored twice, as the dictionary key and inside the row. A row copied and
            // renamed in one place only is caught here.
            Assert.True(row.id == key, $"{where}: field \"id\" must repeat the row's key");
            Assert.True(Array.IndexOf(FirstCityZones, row.zoneId) >= 0, $"{where}: field \"zoneId\" names no zone of the first city");
            Assert.False(string.IsNullOrEmpty(row.bonusId), $"{where}: field \"bonusId\" is empty");
            Assert.True(row.levels.Length > 0, $"{where}: field \"levels\" is empty");
            // Chained equalities make the four arrays equal in length. With lengths 3, 3, 3 and 2
            // the first two comparisons hold and the last one fails.
            Assert.True(row.levels.Length == row.cost.Length && row.cost.Length == row.costGrowth.Length && row.costGrowth.Length == row.bonus.Length, $"{where}: the tier arrays differ in length");
        }

        // The loop above goes from improvement to zone; this one goes from zone to improvement, so
        // a zone that lost its last improvement is noticed.
        foreach (var zone in FirstCityZones)
        {
            Assert.Contains(data.improvements.Values, i => i.zoneId == zone);
        }
    }

    [Fact]
    public void Recipes_are_made_of_known_items_and_categories_and_unlocked_by_known_investigations()
    {
        foreach (var (key, item) in data.kitchenItems)
        {
            Assert.True(data.kitchenCategories.ContainsKey(item.category), $"kitchen.json, kitchenItems row {key}: field \"category\" names no category");
        }

        foreach (var (key, recipe) in data.kitchenRecipes)
        {
            var where = $"kitchen.json, kitchenRecipes row {key}";
            Assert.True(data.kitchenItems.ContainsKey(recipe.output_id), $"{where}: field \"output_id\" names no item");
            Assert.All(recipe.ingredients, c => Assert.True(data.kitchenCategories.ContainsKey(c), $"{where}: ingredient {c} names no category"));
            // Ingredients and their amounts are separate lists, so a missing amount shows up only
            // as a difference in count.
            Assert.Equal(recipe.ingredients.Count, recipe.ingredients_amount.Count);
            // An empty "unlockedBy" is valid and means that no investigation is named; any other
            // text must be an investigation key.
            Assert.True(recipe.unlockedBy.Length == 0 || data.investigations.ContainsKey(recipe.unlockedBy), $"{where}: field \"unlockedBy\" names no investigation");
        }
    }

    [Fact]
    public void Every_recipe_investigation_is_a_numbered_step_that_unlocks_a_recipe()
    {
        foreach (var (key, investigation) in data.investigations)
        {
            var where = $"investigations.json, row {key}";
            Assert.True(Array.IndexOf(InvestigationTypes.All.ToArray(), investigation.type) >= 0, $"{where}: field \"type\" is unknown");
            // Zero passes for both, so a free or instant investigation is valid content.
            Assert.True(investigation.duration >= 0 && investigation.cost >= 0, $"{where}: a negative price or duration");
            if (investigation.type == InvestigationTypes.RECIPE)
            {
                // The key needs the prefix, at least one capital letter or underscore, then an
                // underscore and a closing number. INV_LATTE_2 matches; INV_2 and INV_LATTE do
                // not.
                Assert.Matches(@"^INV_[A-Z_]+_\d+$", key);
                // Looks the link up from the other end: a recipe investigation that no recipe
                // names in "unlockedBy" would unlock nothing.
                Assert.Contains(data.kitchenRecipes.Values, r => r.unlockedBy == key);
            }
        }
    }

    [Fact]
    public void Requirement_rows_gate_improvements_and_investigations_that_exist_by_ones_that_exist()
    {
        foreach (var (key, row) in data.improvementRequirements)
        {
            Assert.True(data.improvements.ContainsKey(row.ownerId), $"improvementRequirements.json, row {key}: field \"ownerId\" names no improvement");
            AssertRequiredExists("improvementRequirements.json", key, row.type, row.requiredId);
        }

        foreach (var (key, row) in data.investigationRequirements)
        {
            Assert.True(data.investigations.ContainsKey(row.ownerId), $"investigationRequirements.json, row {key}: field \"ownerId\" names no investigation");
            AssertRequiredExists("investigationRequirements.json", key, row.type, row.requiredId);
        }
    }

    /// <summary>
    /// The type decides where the id is looked up: RESEARCH among the investigation keys, ZONE in
    /// FirstCityZones. For another type nothing is asserted about the id.
    /// </summary>
    private void AssertRequiredExists(string file, string key, string type, string requiredId)
    {
        if (type == RequirementTypes.RESEARCH)
        {
            Assert.True(data.investigations.ContainsKey(requiredId), $"{file}, row {key}: field \"requiredId\" names no investigation");
        }
        else if (type == RequirementTypes.ZONE)
        {
            Assert.True(Array.IndexOf(FirstCityZones, requiredId) >= 0, $"{file}, row {key}: field \"requiredId\" names no zone of the first city");
        }
    }
}
