/*
 * Owns the list of suppliers and runs their orders, timers and saves. Nearly all members go
 * through EnsureSuppliers, which builds one controller per static model on the first call and
 * returns the same list until Dispose. Visibility and availability are asked of the controllers at
 * each call, so a supplier that gets unlocked joins in without a rebuild. On load, LoadSaveModel
 * comes first and PostLoad then clears what is still locked.
 */
using System.Globalization;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The suppliers in the game data's order, made on first use and dropped when the game goes.</summary>
internal sealed class SuppliersSystem(ISuppliersRepository repository, Func<SupplierModel, SupplierController> createController, ILog log) : ISuppliersSystem
{
    private List<SupplierController>? _suppliers;

    public IReadOnlyList<SupplierController> Suppliers => EnsureSuppliers();

    /// <summary>
    /// Nothing to prepare, because the first member that needs the list builds it.
    /// </summary>
    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
        foreach (var supplier in EnsureSuppliers())
        {
            // A locked supplier's timer stands still.
            if (supplier.IsAvailable)
            {
                supplier.Tick(deltaTime);
            }
        }
    }

    public void Dispose()
    {
        // Dropping the list also drops the orders and timers in it; a later call would build
        // fresh, reset suppliers from the repository.
        _suppliers = null;
        repository.Dispose();
    }

    /// <summary>
    /// Sets the amount of a product's standing order. A hidden supplier is reported as an invalid
    /// product, because the lookup skips it; a visible but locked one gets its own error. In both
    /// cases nothing changes.
    /// </summary>
    public void MakeOrUpdateRequest(string product, int amount)
    {
        var supplier = GetSupplierForItemId(product);
        if (supplier == null)
        {
            log.Error(SuppliersLog.Tag, "#SUPPLIERS# Trying to make a request of an invalid product " + product + ".");
            return;
        }

        if (!supplier.IsAvailable)
        {
            log.Error(SuppliersLog.Tag, "#SUPPLIERS# Trying to make a request of an unavailable supplier " + product + ". Still locked.");
            return;
        }

        supplier.Configure(amount);
    }

    /// <summary>
    /// Returns the first visible supplier of the item in game data order, or null with a log entry.
    /// If two suppliers share an item and the first is hidden, the second is returned.
    /// </summary>
    public SupplierController? GetSupplierForItemId(string itemId)
    {
        foreach (var supplier in EnsureSuppliers())
        {
            if (supplier.Product == itemId && supplier.IsVisible)
            {
                return supplier;
            }
        }

        log.Info(SuppliersLog.Tag, "#SUPPLIERS# could not find any supplier with id = " + itemId);
        return null;
    }

    /// <summary>
    /// A new list for each call, so a caller can change suppliers while walking it.
    /// </summary>
    public List<SupplierController> GetVisibleSuppliers() => EnsureSuppliers().Where(static s => s.IsVisible).ToList();

    public List<SupplierController> GetAvailableSuppliers() => EnsureSuppliers().Where(static s => s.IsAvailable).ToList();

    /// <summary>
    /// Writes a record for each available supplier, also when its amount is zero. Locked suppliers
    /// are left out.
    /// </summary>
    public List<SupplierSaveModel> GenerateSaveModel()
    {
        var records = new List<SupplierSaveModel>();
        foreach (var supplier in EnsureSuppliers())
        {
            if (!supplier.IsAvailable)
            {
                continue;
            }

            records.Add(new SupplierSaveModel
            {
                productId = supplier.Product,
                supplierId = supplier.Model.StaticModel.Id,
                amount = supplier.Amount,
                remainingTime = supplier.Model.RemainingTime,
            });
        }

        return records;
    }

    public void LoadSaveModel(IReadOnlyList<SupplierSaveModel> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        foreach (var record in records)
        {
            if (record == null)
            {
                continue;
            }

            // A record with a supplier id finds its supplier even if hidden; one without an id
            // goes by product and finds visible suppliers only. A record that matches nothing is
            // skipped.
            var supplier = string.IsNullOrEmpty(record.supplierId)
                ? GetSupplierForItemId(record.productId)
                : EnsureSuppliers().FirstOrDefault(s => s.Model.StaticModel.Id == record.supplierId);
            supplier?.Load(record.amount, record.remainingTime);
        }
    }

    /// <summary>
    /// Clears suppliers that are shown but still locked, so that a loaded record leaves no order
    /// running on them.
    /// </summary>
    public void PostLoad()
    {
        foreach (var supplier in EnsureSuppliers())
        {
            if (supplier.IsVisible && !supplier.IsAvailable)
            {
                supplier.Reset();
            }
        }
    }

    private List<SupplierController> EnsureSuppliers()
    {
        if (_suppliers != null)
        {
            return _suppliers;
        }

        // The field is set before the loop, so a nested call during the creation gets the part
        // built so far instead of starting a second build.
        _suppliers = [];
        foreach (var staticModel in repository.GetModels())
        {
            log.Info(SuppliersLog.Tag, "#SUPPLIERS# Creating supplier for " + staticModel.Item);
            var model = new SupplierModel(staticModel);
            log.Info(SuppliersLog.Tag, string.Format(CultureInfo.InvariantCulture, "#SUPPLIERS# [{0}] Time to produce is {1}", staticModel.Item, staticModel.Time));
            var controller = createController(model);
            // Puts the new controller in its starting state before anyone can read it from the
            // list.
            controller.Reset();
            _suppliers.Add(controller);
        }

        return _suppliers;
    }
}
