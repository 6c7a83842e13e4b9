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
    private Dictionary<string, ConversorStaticModel>? _conversors;

    public KitchenRepository(CafeGameStaticModel gameData, IProductsRepository products, ILog log)
    {
        _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyCollection<ConversorStaticModel> Conversors => Table.Values;

    private Dictionary<string, ConversorStaticModel> Table => _conversors ??= Build();

    // Asked whenever an order bubble shows an icon: the filters are static and the id goes along, so a look-up makes nothing.
    public ConversorStaticModel? GetConversorForCategory(string categoryId) =>
        First(categoryId, static (conversor, id) => string.Equals(conversor.Category?.Id, id, StringComparison.Ordinal));

    public ConversorStaticModel? GetConversorForZoneId(string zoneId) =>
        First(zoneId, static (conversor, id) => string.Equals(conversor.ZoneId, id, StringComparison.Ordinal));

    private ConversorStaticModel? First(string id, Func<ConversorStaticModel, string, bool> filter)
    {
        foreach (var conversor in Table.Values)
        {
            if (filter(conversor, id))
            {
                return conversor;
            }
        }

        _log.Error(ProductionLog.TAG, NotFoundLog);
        return null;
    }

    private Dictionary<string, ConversorStaticModel> Build()
    {
        var table = new Dictionary<string, ConversorStaticModel>(StringComparer.Ordinal);
        foreach (var record in _gameData.kitchenConverters.Values)
        {
            var category = _products.GetCategory(record.itemCategory);
            var recipes = new List<RecipeStaticModel>();
            foreach (var item in _products.Items)
            {
                if (category != null && ReferenceEquals(item.Category, category))
                {
                    recipes.AddRange(_products.GetRecipesForItem(item.Id));
                }
            }

            table[record.id] = new ConversorStaticModel
            {
                Id = record.id,
                Category = category,
                City = record.city,
                ZoneId = record.zone,
                AssociatedRecipes = recipes,
            };
        }

        return table;
    }
}
