/*
 * Joins three things for one display: the model that counts units and reservations, the view if
 * one is bound, and the counter's storage, keyed by product id. SetProduct and LoadSaveModel fill
 * the model first and then add the same amount to storage. A client reserves a unit and takes it
 * later with the same client id. TakeOne counts the unit out of the model only and then compares
 * with storage, so the two agree only if the unit has already left storage.
 */
using Cafe.Core.Ids;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Production.Counter;

/// <summary>One counter display kept in step with the counter's output storage, where its units really are.</summary>
internal sealed class CounterProductDisplayController : ICounterDisplay
{
    private readonly ICounterDisplaysHost _counter;
    private readonly DynamicIdsGeneratorUseCases _ids;
    private readonly IRandom _random;
    private readonly ILog _log;

    public CounterProductDisplayController(CounterProductDisplayModel model, ICounterDisplaysHost counter, DynamicIdsGeneratorUseCases ids, IRandom random, ILog log)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _counter = counter ?? throw new ArgumentNullException(nameof(counter));
        _ids = ids ?? throw new ArgumentNullException(nameof(ids));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public CounterProductDisplayModel Model { get; }

    public IProductDisplayView? View { get; private set; }

    public bool HasProduct => Model.HasProduct;

    public string? ProductId => Model.Product?.Id;

    public string? ItemId => Model.Product?.ItemId;

    public int AvailableAmount => Model.HasProduct ? Model.AvailableAmount : 0;

    public void BindView(IProductDisplayView view) => View = view;

    public void SetProduct(CounterProductModel product, int amount)
    {
        ArgumentNullException.ThrowIfNull(product);
        var storage = _counter.ProductStorage;
        // Units left under the same id would be added to the new ones: 3 old and 10 new would give
        // 13 in storage against 10 in the model.
        if (storage.GetAmount(product.Id) > 0)
        {
            _log.Warning(ProductionLog.TAG, "product with id = " + product.Id + " is already at the counter, removing old values");
            storage.RemoveAll(product.Id);
        }

        // The model refuses a batch while it still shows one. Stopping here keeps storage from
        // gaining units that the display does not count.
        if (!Model.SetProduct(product, amount))
        {
            return;
        }

        View?.ShowProduct(product.ItemId);
        storage.Add(product.Id, amount);
    }

    public CounterProductModel? ReserveOne(int clientId)
    {
        if (!Model.HasProduct)
        {
            _log.Error(ProductionLog.TAG, "cant reserve product because there is no product available");
            return null;
        }

        return Model.ReserveOne(clientId);
    }

    /// <summary>
    /// A draw strictly below the demand succeeds: with demand 0.3, a draw of 0.29 passes and 0.3
    /// does not. An empty display gives false without drawing.
    /// </summary>
    public bool RollDemand() => Model.Product is { } product && _random.NextFloat() < product.Demand;

    public CounterProductModel? TakeOne(int clientId)
    {
        if (!Model.HasProduct)
        {
            _log.Error(ProductionLog.TAG, "cant take product because there is no product available");
            return null;
        }

        var product = Model.TakeOne(clientId);
        if (product == null)
        {
            return null;
        }

        // The model has already counted the unit out, so a display that had 5 units expects 4 in
        // storage here. A mismatch is logged and the client still gets the product.
        var storage = _counter.ProductStorage;
        var stored = storage.GetAmount(product.Id);
        if (stored != Model.TotalAmount)
        {
            _log.Error(ProductionLog.TAG, $"storage inconsistency, display has {Model.TotalAmount} units but storage has {stored}");
        }

        if (Model.HasProduct)
        {
            return product;
        }

        // The last unit is gone and the model has dropped its product, so the id has to come from
        // the returned batch.
        View?.HideProduct();
        if (stored > 0)
        {
            _log.Error(ProductionLog.TAG, $"storage for item with = {product.Id} should be empty, instead found {stored} units");
            storage.RemoveAll(product.Id);
        }

        return product;
    }

    public void CancelReservations(int clientId)
    {
        if (Model.HasProduct)
        {
            Model.CancelReservation(clientId);
        }
    }

    public CounterProductDisplaySaveModel GenerateSaveModel() => Model.GenerateSaveModel();

    public void LoadSaveModel(CounterProductDisplaySaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // Storage is keyed by this id, so it must be set in the record before the model reads it.
        if (record.product is { } saved && string.IsNullOrEmpty(saved.id))
        {
            saved.id = _ids.GenerateId(saved.itemId);
        }

        Model.LoadSaveModel(record);
        // The full total goes to storage, because loading clears the reservations and leaves the
        // whole batch available.
        if (Model.Product is { } product)
        {
            _counter.ProductStorage.Add(product.Id, Model.TotalAmount);
            View?.ShowProduct(product.ItemId);
        }
    }
}
