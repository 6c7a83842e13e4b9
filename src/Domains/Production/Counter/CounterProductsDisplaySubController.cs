/*
 * Manages the counter's displays as a list in which position matters: display i uses view i and is
 * saved as record i. RefreshDisplays creates displays up to the number the zone's bonus grants and
 * the view can show, and binds them. New batches go to the first empty display, and clients then
 * reach their batch through FindDisplay. LoadSaveModel refreshes first, so that there are displays
 * to load into, and then restores them by position.
 */
using Cafe.Core.Ids;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Counter;

/// <summary>
/// The counter's displays. The list only grows: a display hidden by a lower bonus keeps its batch and its
/// reservations, because clients may be waiting for those units.
/// </summary>
internal sealed class CounterProductsDisplaySubController : ICounterDisplays
{
    /// <summary>
    /// Removing or reordering entries would pair displays with other views and other saved records.
    /// </summary>
    private readonly List<CounterProductDisplayController> _displays = [];
    private readonly ICounterDisplaysHost _counter;
    private readonly IZonesBonusProvider _bonuses;
    private readonly CafeGameStaticModel _gameData;
    private readonly DynamicIdsGeneratorUseCases _ids;
    private readonly IRandom _random;
    private readonly ILog _log;

    public CounterProductsDisplaySubController(
        ICounterDisplaysHost counter,
        IZonesBonusProvider bonuses,
        CafeGameStaticModel gameData,
        DynamicIdsGeneratorUseCases ids,
        IRandom random,
        ILog log)
    {
        _counter = counter ?? throw new ArgumentNullException(nameof(counter));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));
        _ids = ids ?? throw new ArgumentNullException(nameof(ids));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyList<CounterProductDisplayController> DisplaySlots => _displays;

    IReadOnlyList<ICounterDisplay> ICounterDisplays.DisplaySlots => _displays;

    public bool HasFreeSlots()
    {
        for (var i = 0; i < _displays.Count; i++)
        {
            if (!_displays[i].HasProduct)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// An empty display has a null product id, so a real id does not match it. Null is returned
    /// once the batch is sold out or was never placed.
    /// </summary>
    public CounterProductDisplayController? FindDisplay(string productId)
    {
        for (var i = 0; i < _displays.Count; i++)
        {
            if (_displays[i].ProductId == productId)
            {
                return _displays[i];
            }
        }

        return null;
    }

    ICounterDisplay? ICounterDisplays.FindDisplay(string productId) => FindDisplay(productId);

    /// <summary>
    /// Reservations are kept in the displays and not by client here, so the cancel goes to each
    /// display.
    /// </summary>
    public void CancelReservations(int clientId)
    {
        for (var i = 0; i < _displays.Count; i++)
        {
            _displays[i].CancelReservations(clientId);
        }
    }

    /// <summary>
    /// With no empty display the batch is not placed and only a warning is logged, so a caller that
    /// must not lose it has to ask HasFreeSlots first.
    /// </summary>
    public void AssignProductToFirstEmptySlot(CounterProductModel product, int amount)
    {
        ArgumentNullException.ThrowIfNull(product);
        for (var i = 0; i < _displays.Count; i++)
        {
            if (!_displays[i].HasProduct)
            {
                _displays[i].SetProduct(product, amount);
                return;
            }
        }

        _log.Warning(ProductionLog.TAG, "cant add a product to he counter because there are no free slots");
    }

    public void RefreshDisplays()
    {
        var views = _counter.ProductDisplayViews;
        // Displays are created to match views, so without views the list stays as it is.
        if (views == null)
        {
            return;
        }

        var wanted = _bonuses.GetDisplaySlotBonus(_counter.ZoneId);
        // A bonus of 6 with 4 views logs an error and shows 4.
        if (views.Count < wanted)
        {
            _log.Error(ProductionLog.TAG, $"trying to enable {wanted} displayers but only ${views.Count} are set in the view!");
            wanted = views.Count;
        }

        // With 4 views and 2 wanted, views 0 and 1 are shown and bound while 2 and 3 are hidden.
        // The loop runs over all the views so that those past the bonus are hidden again after it
        // drops.
        for (var i = 0; i < views.Count; i++)
        {
            if (i >= wanted)
            {
                views[i].Hide();
                continue;
            }

            // The index rises by one from zero, so adding a single display is enough to make
            // position i valid. A display that already exists is reused with its batch.
            if (_displays.Count < i + 1)
            {
                _displays.Add(new CounterProductDisplayController(new CounterProductDisplayModel(_log), _counter, _ids, _random, _log));
            }

            views[i].Show();
            // Binding is repeated on each refresh, so a display that outlived its earlier view
            // gets the present one.
            _displays[i].BindView(views[i]);
        }
    }

    public List<CounterProductDisplaySaveModel> GenerateSaveModel()
    {
        var records = new List<CounterProductDisplaySaveModel>(_displays.Count);
        // Empty displays are recorded too; leaving them out would shift later batches to other
        // positions on load.
        for (var i = 0; i < _displays.Count; i++)
        {
            records.Add(_displays[i].GenerateSaveModel());
        }

        return records;
    }

    public void LoadSaveModel(IReadOnlyList<CounterProductDisplaySaveModel?>? records)
    {
        // Must come before the records are read, since only existing displays can take one and a
        // new counter has none.
        RefreshDisplays();
        if (records == null)
        {
            return;
        }

        if (_displays.Count < records.Count)
        {
            _log.Error(ProductionLog.TAG, "trying to load more product displays than available");
        }

        // Records past the last display are not loaded: 4 records with 3 displays restore the
        // first 3. With fewer records than displays, the remaining displays are left alone.
        var count = Math.Min(_displays.Count, records.Count);
        for (var k = 0; k < count; k++)
        {
            // A null entry is skipped but still uses up its position, which keeps the records
            // after it aligned.
            if (records[k] is not { } record)
            {
                continue;
            }

            // The item id names the display's template and comes from a save, which is outside input: only
            // the game's own items are put on show.
            if (record.product is { } product && _gameData.GetCafeItem(product.itemId) == null)
            {
                _log.Error(ProductionLog.TAG, "saved display " + k + " holds the unknown item '" + product.itemId + "' and is left empty");
                continue;
            }

            _displays[k].LoadSaveModel(record);
        }
    }
}
