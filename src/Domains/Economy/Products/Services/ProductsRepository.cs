/*
 * Turns the raw kitchen records of the static data into linked models and serves them by id,
 * category or product. Recipes point to item objects and items to category objects, so building
 * one map pulls in the maps it needs through the lazy properties. Broken links are logged while
 * building: a missing category leaves a null, a missing output item drops the recipe. Once built,
 * a map is not refreshed, so later changes to the static records do not show. Nothing here locks,
 * so callers must not race on first use.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Products.Services;

/// <summary>Categories, items and recipes, each map built on its first use (categories before items before recipes) and kept.</summary>
internal sealed class ProductsRepository : IProductsRepository
{
    private const string LogTag = "#KITCHEN#";

    private readonly CafeGameStaticModel staticData;
    private readonly ILog log;
    private Dictionary<string, CategoryStaticModel>? _categories;
    private Dictionary<string, CafeItemStaticModel>? _items;
    private Dictionary<string, RecipeStaticModel>? _recipes;

    public ProductsRepository(CafeGameStaticModel staticData, ILog log)
    {
        this.staticData = staticData ?? throw new ArgumentNullException(nameof(staticData));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Recipes by output item id, filled on demand by GetRecipesForItem.
    /// </summary>
    private readonly Dictionary<string, RecipeStaticModel[]> _byItem = new(StringComparer.Ordinal);
    /// <summary>
    /// The recipe map that the lists in _byItem were gathered from; null until the first lookup.
    /// </summary>
    private Dictionary<string, RecipeStaticModel>? _byItemOf;

    public IEnumerable<RecipeStaticModel> Recipes => RecipesMap.Values;

    public IEnumerable<CafeItemStaticModel> Items => ItemsMap.Values;

    public IEnumerable<CategoryStaticModel> Categories => CategoriesMap.Values;

    /// <summary>
    /// The field is set only after the build returns, so a build that throws is tried again on the
    /// next access.
    /// </summary>
    private Dictionary<string, CategoryStaticModel> CategoriesMap => _categories ??= BuildCategories();

    private Dictionary<string, CafeItemStaticModel> ItemsMap => _items ??= BuildItems();

    private Dictionary<string, RecipeStaticModel> RecipesMap => _recipes ??= BuildRecipes();

    public CafeItemStaticModel? GetItem(string id) => Find(ItemsMap, id, nameof(CafeItemStaticModel));

    /// <summary>
    /// The quiet way to test an id: unlike GetItem, a miss or a null logs no error.
    /// </summary>
    public bool HasItem(string id) => id is not null && ItemsMap.ContainsKey(id);

    public RecipeStaticModel? GetRecipe(string id) => Find(RecipesMap, id, nameof(RecipeStaticModel));

    public CategoryStaticModel? GetCategory(string id) => Find(CategoriesMap, id, nameof(CategoryStaticModel));

    /// <summary>
    /// Scans all recipes as the caller walks the sequence, without keeping a result. A recipe whose
    /// item has no category matches only a null categoryId.
    /// </summary>
    public IEnumerable<RecipeStaticModel> GetRecipesForCategory(string categoryId)
    {
        foreach (var recipe in RecipesMap.Values)
        {
            if (recipe.Category?.Id == categoryId)
            {
                yield return recipe;
            }
        }
    }

    /// <summary>The recipes of an item, in the order of all recipes; gathered once per item, as the kitchen asks every frame.</summary>
    public IReadOnlyList<RecipeStaticModel> GetRecipesForItem(string itemId)
    {
        var recipes = RecipesMap;
        // Lists are valid only for the map they came from, so a different map empties them first.
        if (!ReferenceEquals(_byItemOf, recipes))
        {
            _byItem.Clear();
            _byItemOf = recipes;
        }

        // A null itemId throws here, unlike in the other lookups, which log and return null.
        if (!_byItem.TryGetValue(itemId, out var found))
        {
            // An item that no recipe makes gets an empty array, which is kept too, so asking again
            // costs no second scan.
            found = RecipesMaking(recipes.Values, itemId);
            _byItem.Add(itemId, found);
        }

        return found;
    }

    // Apart from the lookup above, so that its closure is made only when the kept lists miss, not at every call.
    private static RecipeStaticModel[] RecipesMaking(IEnumerable<RecipeStaticModel> recipes, string itemId) =>
        [.. recipes.Where(recipe => recipe.OutputItem.Id == itemId)];

    /// <summary>
    /// Shared lookup for the three maps and for the links between records. A null or unknown id
    /// logs an error naming the expected type and returns null, so callers must handle null.
    /// </summary>
    private T? Find<T>(Dictionary<string, T> map, string? id, string typeName)
        where T : class
    {
        if (id is not null && map.TryGetValue(id, out var found))
        {
            return found;
        }

        log.Error(LogTag, "[" + typeName + "] could not find static with id = " + id);
        return null;
    }

    private Dictionary<string, CategoryStaticModel> BuildCategories()
    {
        var map = new Dictionary<string, CategoryStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.kitchenCategories.Values)
        {
            if (record is not null)
            {
                var model = new CategoryStaticModel(record.id ?? string.Empty, record.type ?? string.Empty, record.weight);
                // Assigning through the indexer lets a repeated id replace the earlier record,
                // where Add would throw.
                map[model.Id] = model;
            }
        }

        return map;
    }

    private Dictionary<string, CafeItemStaticModel> BuildItems()
    {
        // Reading the property builds the categories first if needed, since each item links to its
        // category object.
        var categories = CategoriesMap;
        var map = new Dictionary<string, CafeItemStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.kitchenItems.Values)
        {
            if (record is not null)
            {
                // An item with a missing or unknown category is kept with a null Category, after
                // Find has logged it; readers of Category must allow for that.
                var model = new CafeItemStaticModel(
                    record.id ?? string.Empty,
                    record.icon ?? string.Empty,
                    record.localization ?? string.Empty,
                    Find(categories, record.category, nameof(CategoryStaticModel)));
                map[model.Id] = model;
            }
        }

        return map;
    }

    /// <summary>
    /// Comes last in the build order, since it links to both items and categories. Items are
    /// resolved here once, so a recipe and GetItem share the same item object.
    /// </summary>
    private Dictionary<string, RecipeStaticModel> BuildRecipes()
    {
        var items = ItemsMap;
        var categories = CategoriesMap;
        var map = new Dictionary<string, RecipeStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.kitchenRecipes.Values)
        {
            if (record is null)
            {
                continue;
            }

            // Nothing can produce or price a recipe without its product, so such a recipe is left out.
            if (Find(items, record.output_id, nameof(CafeItemStaticModel)) is not { } output)
            {
                continue;
            }

            // Names and amounts are parallel lists matched by position; a missing list counts as
            // empty, giving a recipe without ingredients.
            var names = record.ingredients ?? [];
            var amounts = record.ingredients_amount ?? [];
            if (names.Count != amounts.Count)
            {
                log.Error(LogTag, "Size inconsistency between ingredients_amount and ingredients in recipe with id = " + record.id);
            }

            // Pairs only as far as both lists reach: with 3 names and 2 amounts, the first 2
            // ingredients are kept and the third name is dropped after the error above.
            var count = Math.Min(names.Count, amounts.Count);
            var ingredients = new RecipeIngredientStaticModel[count];
            for (var i = 0; i < count; i++)
            {
                // An unknown category keeps its slot with a null Category, so the amount still
                // appears in the recipe.
                ingredients[i] = new RecipeIngredientStaticModel(amounts[i], Find(categories, names[i], nameof(CategoryStaticModel)));
            }

            var model = new RecipeStaticModel
            {
                Id = record.id ?? string.Empty,
                BasePrice = record.price,
                UnlockedBy = record.unlockedBy ?? string.Empty,
                OutputItem = output,
                Ingredients = ingredients,
                ProductionTime = record.productionTime,
                ProduceAmount = record.produceAmount,
                ProduceCost = record.produceCost,
                EventPoints = record.eventPoints,
                Demand = record.demand,
                Satisfaction = record.satisfaction,
            };
            // Last record wins for a repeated id, but it takes the earlier one's place in the
            // order, which matters because the first visible recipe sets an item's price.
            map[model.Id] = model;
        }

        return map;
    }
}
