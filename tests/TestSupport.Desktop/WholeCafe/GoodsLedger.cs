using System.Globalization;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// Accounts for every unit of goods in the cafe frame by frame. Goods are counted in every container of the scene
/// except the clients' own; between two frames each item's total may change only by what the frame delivered
/// (the truck), harvested (the plots), made (a converter's finished job or a bake reaching the world), used up as
/// ingredients, or handed to a client (what a client's storage gained: the goods are sold from then on).
/// Any other change is goods lost or made from nothing, and is recorded with its frame.
/// </summary>
public sealed class GoodsLedger
{
    private const int MaxRecorded = 20;

    // A unit handed from one container to another may sit in both, or in neither, for a frame or two while the
    // hand-over completes; a difference that lasts longer is goods lost or made.
    private const int InFlightFrames = 3;

    private readonly WholeCafe _cafe;
    private readonly string[] _rawItems;
    private readonly Dictionary<string, int> _statistics = new(StringComparer.Ordinal);
    private readonly Dictionary<StorageContainer, Dictionary<string, int>> _clientStorages = [];
    private readonly Dictionary<string, int> _bakesInOven = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ovenInput = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _expected = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _statisticsNow = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _differentSince = new(StringComparer.Ordinal);
    private readonly Dictionary<PlotZoneController, Dictionary<string, int>> _plots = [];
    private readonly Dictionary<string, int> _shelfRoom = new(StringComparer.Ordinal);
    private IOvenRecipeModel? _activeBake;
    private int _frame;

    public GoodsLedger(WholeCafe cafe, IEnumerable<string> rawItems)
    {
        _cafe = cafe;
        _rawItems = [.. rawItems];
        AtStart = Count();
        foreach (var pair in AtStart)
        {
            _expected[pair.Key] = pair.Value;
        }

        ReadStatistics(_statistics);
        RememberBeforeFrame();
    }

    public IReadOnlyDictionary<string, int> AtStart { get; }

    public Dictionary<string, int> Delivered { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> Harvested { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> Made { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> UsedUp { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> HandedToClients { get; } = new(StringComparer.Ordinal);

    /// <summary>What the truck's count says it sold beyond what went on the shelves.</summary>
    public Dictionary<string, int> CountedNotStocked { get; } = new(StringComparer.Ordinal);

    public int BakesFinished { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>What every container but the clients' holds now, by item.</summary>
    public Dictionary<string, int> Count()
    {
        var clients = ClientStorages();
        var totals = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var container in _cafe.Containers.Containers)
        {
            if (clients.Contains(container))
            {
                continue;
            }

            foreach (var pair in container.RawData.Items)
            {
                if (pair.Value < 0)
                {
                    Record(container.OwnerId + " holds " + pair.Value + " of " + pair.Key);
                }

                totals[pair.Key] = totals.GetValueOrDefault(pair.Key) + pair.Value;
            }
        }

        return totals;
    }

    /// <summary>Checks the frame just run against the one before, then remembers what the next frame starts from.</summary>
    public void AfterFrame()
    {
        _frame++;
        var expected = _expected;
        var statistics = _statisticsNow;
        statistics.Clear();
        ReadStatistics(statistics);
        foreach (var item in _rawItems)
        {
            // The truck's count of a delivery includes what did not fit on the shelf; only what fitted, net of the room
            // farmers have reserved there, is stocked.
            var counted = Delta(statistics, DeliveryTraces.StatisticPrefix + item);
            var delivered = Math.Min(counted, Math.Max(0, _shelfRoom.GetValueOrDefault(item)));
            Add(Delivered, item, delivered);
            Add(CountedNotStocked, item, counted - delivered);
            Add(expected, item, delivered);
        }

        AccountHarvest(expected);
        AccountConverter(statistics, expected);
        AccountOven(statistics, expected);
        AccountClients(expected);
        foreach (var pair in statistics)
        {
            _statistics[pair.Key] = pair.Value;
        }

        var now = Count();
        foreach (var item in now.Keys.Union(expected.Keys).ToList())
        {
            var actual = now.GetValueOrDefault(item);
            var wanted = expected.GetValueOrDefault(item);
            if (actual != wanted && _bakesInOven.TryGetValue(item, out var baked) && actual - wanted == baked)
            {
                // A finished bake reaches the world when the counter has room for it: until then it is in the oven.
                _bakesInOven.Remove(item);
                Add(Made, item, baked);
                Add(expected, item, baked);
                wanted += baked;
            }

            if (actual == wanted)
            {
                _differentSince.Remove(item);
                continue;
            }

            if (!_differentSince.TryGetValue(item, out var since))
            {
                _differentSince[item] = _frame;
            }
            else if (_frame - since == InFlightFrames)
            {
                Record(item + ": " + actual + " in the cafe where " + wanted + " are accounted for, since frame " + since.ToString(CultureInfo.InvariantCulture));
            }
        }

        RememberBeforeFrame();
    }

    /// <summary>The finished bakes that are waiting for room at the counter, by product id.</summary>
    public IReadOnlyDictionary<string, int> BakesWaiting => _bakesInOven;

    /// <summary>A plot's crop appears in the plot's own storage when it ripens; only farmers take from there.</summary>
    private void AccountHarvest(Dictionary<string, int> expected)
    {
        foreach (var (plot, before) in _plots)
        {
            if (plot.Storage is not { } storage)
            {
                continue;
            }

            foreach (var pair in storage.RawData.Items)
            {
                var grown = pair.Value - before.GetValueOrDefault(pair.Key);
                if (grown > 0)
                {
                    Add(Harvested, pair.Key, grown);
                    Add(expected, pair.Key, grown);
                }
            }
        }
    }

    private void AccountConverter(Dictionary<string, int> statistics, Dictionary<string, int> expected)
    {
        var converter = _cafe.Converter;
        var category = converter.ConverterZoneModel.ItemCategory;
        var finished = Delta(statistics, KitchenStatisticsListener.CookStatisticPrefix + category.ToUpperInvariant());
        if (finished == 0 || converter.ConverterZoneModel.ItemId is not { } itemId || _cafe.Products.GetRecipeForItem(itemId) is not { } recipe)
        {
            return;
        }

        Add(Made, category, finished * recipe.ProduceAmount);
        Add(expected, category, finished * recipe.ProduceAmount);
        foreach (var ingredient in recipe.Ingredients)
        {
            if (ingredient.Category?.Id is { } used)
            {
                var amount = finished * converter.GetIngredientAmountRequired(used);
                Add(UsedUp, used, amount);
                Add(expected, used, -amount);
            }
        }
    }

    private void AccountOven(Dictionary<string, int> statistics, Dictionary<string, int> expected)
    {
        if (_activeBake is not { } bake)
        {
            return;
        }

        var category = bake.Item.Category?.Id ?? string.Empty;
        if (Delta(statistics, OvenEventsEmitter.CookStatisticPrefix + category.ToUpperInvariant()) == 0)
        {
            return;
        }

        // A bake uses up what its recipe asks for; the oven empties its input when it finishes.
        BakesFinished++;
        foreach (var ingredient in bake.Ingredients)
        {
            var id = ingredient.Category?.Id ?? string.Empty;
            if (_ovenInput.GetValueOrDefault(id) != ingredient.Amount)
            {
                Record("bake " + bake.Id + " finished with " + _ovenInput.GetValueOrDefault(id) + " of " + id + " where its recipe asks for " + ingredient.Amount);
            }
        }

        foreach (var pair in _ovenInput)
        {
            Add(UsedUp, pair.Key, pair.Value);
            Add(expected, pair.Key, -pair.Value);
        }

        _bakesInOven[bake.Id] = _bakesInOven.GetValueOrDefault(bake.Id) + bake.Amount;
    }

    private void AccountClients(Dictionary<string, int> expected)
    {
        foreach (var client in _cafe.Clients.Clients)
        {
            if (client.Storage is not { } storage)
            {
                continue;
            }

            var before = _clientStorages.GetValueOrDefault(storage);
            foreach (var pair in storage.RawData.Items)
            {
                var gained = pair.Value - (before?.GetValueOrDefault(pair.Key) ?? 0);
                if (gained > 0)
                {
                    Add(HandedToClients, pair.Key, gained);
                    Add(expected, pair.Key, -gained);
                }
            }
        }
    }

    private void RememberBeforeFrame()
    {
        _clientStorages.Clear();
        foreach (var client in _cafe.Clients.Clients)
        {
            if (client.Storage is { } storage)
            {
                _clientStorages[storage] = new Dictionary<string, int>(storage.RawData.Items, StringComparer.Ordinal);
            }
        }

        _plots.Clear();
        foreach (var plot in _cafe.Zones.Find<PlotZoneController>(static _ => true))
        {
            if (plot.Storage is { } storage)
            {
                _plots[plot] = new Dictionary<string, int>(storage.RawData.Items, StringComparer.Ordinal);
            }
        }

        _shelfRoom.Clear();
        foreach (var shelf in _cafe.Zones.Find<WarehouseShelfZoneController>(static _ => true))
        {
            if (shelf.ItemId is { } item && shelf.Storage is { } storage && shelf.IsBuilt)
            {
                _shelfRoom[item] = storage.TransferOps.GetAvailableEmptySpace(item);
            }
        }

        _activeBake = _cafe.Oven.ActiveRecipe;
        _ovenInput.Clear();
        if (_cafe.OvenZone.InputStorage is { } input)
        {
            foreach (var pair in input.RawData.Items)
            {
                _ovenInput[pair.Key] = pair.Value;
            }
        }
    }

    private HashSet<StorageContainer> ClientStorages()
    {
        var storages = new HashSet<StorageContainer>();
        foreach (var client in _cafe.Clients.Clients)
        {
            if (client.Storage is { } storage)
            {
                storages.Add(storage);
            }
        }

        return storages;
    }

    private void ReadStatistics(Dictionary<string, int> into)
    {
        foreach (var item in _rawItems)
        {
            Read(into, DeliveryTraces.StatisticPrefix + item);
        }

        Read(into, KitchenStatisticsListener.CookStatisticPrefix + _cafe.Converter.ConverterZoneModel.ItemCategory.ToUpperInvariant());
        if (_cafe.Oven.ActiveRecipe?.Item.Category?.Id is { } baked)
        {
            Read(into, OvenEventsEmitter.CookStatisticPrefix + baked.ToUpperInvariant());
        }

        if (_activeBake?.Item.Category?.Id is { } wasBaking)
        {
            Read(into, OvenEventsEmitter.CookStatisticPrefix + wasBaking.ToUpperInvariant());
        }
    }

    private void Read(Dictionary<string, int> into, string name) => into[name] = _cafe.Statistics.GetInt(name);

    private int Delta(Dictionary<string, int> now, string name) =>
        now.GetValueOrDefault(name) - (_statistics.TryGetValue(name, out var before) ? before : now.GetValueOrDefault(name));

    private static void Add(Dictionary<string, int> into, string key, int amount)
    {
        if (amount != 0)
        {
            into[key] = into.GetValueOrDefault(key) + amount;
        }
    }

    private void Record(string fault)
    {
        if (Faults.Count < MaxRecorded)
        {
            Faults.Add("frame " + _frame.ToString(CultureInfo.InvariantCulture) + ": " + fault);
        }
    }
}
