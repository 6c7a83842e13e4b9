/*
 * Holds the state of one display, which is either empty or shows one batch. SetProduct fills an
 * empty display, ReserveOne sets a unit aside for a client without lowering the total, and TakeOne
 * turns that reservation into a unit gone. The take that brings the total to zero empties the
 * display for the next batch. A refused call is logged, returns null or false and leaves the state
 * as it was.
 */
using Cafe.Domains.Production.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Counter;

/// <summary>One display: the batch shown, its units left and one client id per unit reserved.</summary>
internal sealed class CounterProductDisplayModel
{
    /// <summary>
    /// A list and not a set, since a client id is entered once for each unit it reserves.
    /// </summary>
    private readonly List<int> _reservations = [];
    private readonly ILog _log;

    public CounterProductDisplayModel(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public CounterProductModel? Product { get; private set; }

    public int TotalAmount { get; private set; }

    public IReadOnlyList<int> Reservations => _reservations;

    public bool HasProduct => Product != null;

    /// <summary>
    /// With 5 units and 2 reservations, 3 are available. Reserving lowers this to 2; taking a
    /// reserved unit lowers the total and the reservations together, so it stays the same.
    /// </summary>
    public int AvailableAmount => TotalAmount - _reservations.Count;

    public bool SetProduct(CounterProductModel? product, int amount)
    {
        if (product == null)
        {
            _log.Error(ProductionLog.TAG, "provided product cant be null");
            return false;
        }

        if (Product != null)
        {
            _log.Error(ProductionLog.TAG, "there is already an active product in this slot");
            return false;
        }

        Product = product;
        TotalAmount = amount;
        _reservations.Clear();
        return true;
    }

    public CounterProductModel? ReserveOne(int clientId)
    {
        if (Product == null)
        {
            _log.Error(ProductionLog.TAG, "could not take one because there is no product");
            return null;
        }

        // This also stops a display that still has units but has them all reserved, such as 2
        // units with 2 reservations.
        if (AvailableAmount <= 0)
        {
            _log.Error(ProductionLog.TAG, "product amount should not be zero");
            return null;
        }

        _reservations.Add(clientId);
        return Product;
    }

    public CounterProductModel? TakeOne(int clientId)
    {
        // Kept in a local because the last take clears the property, while the caller still needs
        // the batch it took from.
        var product = Product;
        if (product == null)
        {
            _log.Error(ProductionLog.TAG, "could not take one because there is no product");
            return null;
        }

        if (TotalAmount < 1)
        {
            _log.Error(ProductionLog.TAG, "product amount should not be zero");
            return null;
        }

        // Removes one entry for the one unit taken. Without a reservation the total is not
        // touched, so units set aside for other clients stay theirs.
        if (!_reservations.Remove(clientId))
        {
            _log.Error(ProductionLog.TAG, "tried to grab a product that was not reserved for this client");
            return null;
        }

        TotalAmount--;
        if (TotalAmount == 0)
        {
            Product = null;
            _reservations.Clear();
        }

        return product;
    }

    /// <summary>
    /// Finding no reservation is not an error, as a cancel is sent to the displays without knowing
    /// which one the client chose.
    /// </summary>
    public void CancelReservation(int clientId) => _reservations.Remove(clientId);

    /// <summary>
    /// Reservations are not written, but the total still includes the reserved units, so they are
    /// not lost in a save.
    /// </summary>
    public CounterProductDisplaySaveModel GenerateSaveModel() => new()
    {
        product = Product is not { } product
            ? null
            : new CounterProductSaveModel
            {
                id = product.Id,
                itemId = product.ItemId,
                amount = TotalAmount,
                categoryId = product.CategoryId,
                demand = product.Demand,
                satisfactionMultiplier = product.SatisfactionMultiplier,
                sellCost = product.SellCost,
            },
    };

    /// <summary>
    /// A missing record or one without a product returns early and leaves the model as it is.
    /// </summary>
    public void LoadSaveModel(CounterProductDisplaySaveModel? record)
    {
        if (record?.product is not { } saved)
        {
            return;
        }

        Product = new CounterProductModel
        {
            Id = saved.id ?? string.Empty,
            ItemId = saved.itemId,
            CategoryId = saved.categoryId,
            Demand = saved.demand,
            SatisfactionMultiplier = saved.satisfactionMultiplier,
            SellCost = saved.sellCost,
        };
        TotalAmount = saved.amount;
        _reservations.Clear();
    }
}
