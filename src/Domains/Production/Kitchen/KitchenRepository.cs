/*
 * Turns the converter records of the game data into models and answers lookups by category and by
 * zone. The first access through any public member runs Build, which joins each record with its
 * category and recipes from the products repository and fills three maps over the same model
 * objects. Later calls reuse those maps, so changes to the game data or products after that are
 * not seen.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>The kitchen converters of the game data by id, built on first use and kept.</summary>
internal sealed class KitchenRepository : IKitchenRepository
{
    private const string NotFoundLog = "#KITCHEN# [" + nameof(ConversorStaticModel) + "] could not find static with filter";

    private readonly CafeGameStaticModel _gameData;
    private readonly IProductsRepository _products;
    private readonly ILog _log;
    /// <summary>
    /// Null until the first lookup. It is assigned only after Build returns, so a build that throws
    /// leaves it null and the next access tries again.
    /// </summary>
    private Tables? _tables;

    public KitchenRepository(CafeGameStaticModel gameData, IProductsRepository products, ILog log)
    {
        _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyCollection<ConversorStaticModel> Conversors => Built.ById.Values;

    private Tables Built => _tables ??= Build();

    // Asked whenever an order bubble shows an icon: a map made with the table answers without walking it.
    public ConversorStaticModel? GetConversorForCategory(string categoryId) => Find(Built.ByCategory, categoryId);

    public ConversorStaticModel? GetConversorForZoneId(string zoneId) => Find(Built.ByZone, zoneId);

    /// <summary>
    /// A null id is checked first because a dictionary lookup would throw on it. A null or unknown
    /// id is logged as an error and gives null, so callers must handle both.
    /// </summary>
    private ConversorStaticModel? Find(Dictionary<string, ConversorStaticModel> map, string id)
    {
        if (id is not null && map.TryGetValue(id, out var conversor))
        {
            return conversor;
        }

        _log.Error(ProductionLog.TAG, NotFoundLog);
        return null;
    }

    private Tables Build()
    {
        var table = new Dictionary<string, ConversorStaticModel>(StringComparer.Ordinal);
        foreach (var record in _gameData.kitchenConverters.Values)
        {
            // With an unknown category the converter is still listed, but with no recipes and no
            // entry in the category map.
            var category = _products.GetCategory(record.itemCategory);
            var recipes = new List<RecipeStaticModel>();
            foreach (var item in _products.Items)
            {
                // Items match by object identity, so both sides must hold the category instance
                // that the products repository returns.
                if (category != null && ReferenceEquals(item.Category, category))
                {
                    recipes.AddRange(_products.GetRecipesForItem(item.Id));
                }
            }

            // The indexer overwrites, so of two records with the same id the later one is kept.
            table[record.id] = new ConversorStaticModel
            {
                Id = record.id,
                Category = category,
                City = record.city,
                ZoneId = record.zone,
                AssociatedRecipes = recipes,
            };
        }

        // The first definition in the table's order answers for its category and for its zone.
        var byCategory = new Dictionary<string, ConversorStaticModel>(StringComparer.Ordinal);
        var byZone = new Dictionary<string, ConversorStaticModel>(StringComparer.Ordinal);
        foreach (var conversor in table.Values)
        {
            if (conversor.Category?.Id is { } categoryId)
            {
                // TryAdd keeps the earlier entry: if converters A and B, in that order, share a
                // category, a lookup by it gives A, while B is still found by its own zone.
                byCategory.TryAdd(categoryId, conversor);
            }

            if (conversor.ZoneId is { } zoneId)
            {
                byZone.TryAdd(zoneId, conversor);
            }
        }

        return new Tables(table, byCategory, byZone);
    }

    private sealed record Tables(
        Dictionary<string, ConversorStaticModel> ById,
        Dictionary<string, ConversorStaticModel> ByCategory,
        Dictionary<string, ConversorStaticModel> ByZone);
}
