/*
 * Shows one warehouse shelf in the menu: its fill, its product's name and picture, and the control
 * that extends it. Everything is taken from the shelf when read, and only the capacity text is
 * kept between reads, together with the two figures it was made from. The shelf may hold no item,
 * in which case the picture is null and the name is looked up by the suffix alone.
 */
using System.Globalization;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Extend;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Models.Zones;

namespace Cafe.UI.Models.Warehouse;

/// <summary>A shelf read from the live shelf on every read; its capacity text is made again only when a figure changes.</summary>
public sealed class WarehouseProductUIModel : IWarehouseProductUIModel
{
    public const string RAW_MATERIALS = "RAW_MATERIALS";

    private readonly IWarehouseShelfZone _shelf;
    private readonly ProductionModelServices _services;
    private readonly ITimeToGemsService _timeToGems;
    /// <summary>
    /// Minus one stands for nothing shown yet, so a first read of an empty shelf with 0 of 0 still
    /// makes "0/0" instead of returning the empty starting text.
    /// </summary>
    private int _shownAmount = -1;
    private int _shownCapacity = -1;
    private string _capacityText = string.Empty;

    public WarehouseProductUIModel(IWarehouseShelfZone shelf, ProductionModelServices services, ITimeToGemsService timeToGems)
    {
        _shelf = shelf ?? throw new ArgumentNullException(nameof(shelf));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
    }

    public string ZoneStorageId => _shelf.Model.id;

    public bool IsUnlocked => _shelf.IsBuilt;

    public Sprite? ProductIcon => _shelf.ItemId is { Length: > 0 } item ? _services.Icons.GetItemIcon(item) : null;

    // An empty shelf of no room reads empty rather than dividing by nothing.
    public float StorageProgress => _shelf.Capacity > 0 ? _shelf.Amount / (float)_shelf.Capacity : 0f;

    public string StorageCapacityFormatted
    {
        get
        {
            var amount = _shelf.Amount;
            var capacity = _shelf.Capacity;
            // Both figures must be compared: going from 3/20 to 3/25 changes only the capacity,
            // yet needs a new string. Unchanged figures return the same string without allocating.
            if (amount != _shownAmount || capacity != _shownCapacity)
            {
                _shownAmount = amount;
                _shownCapacity = capacity;
                _capacityText = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", amount, capacity);
            }

            return _capacityText;
        }
    }

    public string ProductName => _services.Text((_shelf.ItemId ?? string.Empty) + KitchenUISheets.NameSuffix, RAW_MATERIALS);

    /// <summary>
    /// Each read makes a new control model over the shelf's zone, so a caller that needs one
    /// instance must keep it.
    /// </summary>
    public IExtendButtonUIModel ExtendButtonUIModel => new ExtendButtonUIModel(_shelf.Zone, _timeToGems);
}
