using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Truck;

/// <summary>
/// One truck: begins at the suppliers' spawn point, takes the packages that become ready on its way in, and on
/// arrival keeps what the balance can pay for, counts it, pays and stocks the shelves.
/// </summary>
internal sealed class DelivererController(DelivererModel model, IDelivererViewsPool pool, IDeliverySuppliersService suppliers,
    IDeliverySolverService solver, IDeliveryStatisticsService statistics, ILog log) : IDelivererViewEventListener
{
    public DelivererModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public IDelivererView? View { get; private set; }

    public bool CanBegin => View == null || View.CanBegin;

    public bool IsIncoming => View is { IsIncoming: true };

    public void Begin()
    {
        if (View == null)
        {
            View = pool.Spawn();
            View.SetListener(this);
        }

        if (suppliers.GetDeliverySpawnPoint() is { } point)
        {
            View.Transform.Position = point.Position;
            View.Transform.Rotation = point.Rotation;
        }

        View.Begin();
    }

    public void Add(string product, int amount)
    {
        if (View == null)
        {
            log.Error(DeliveryLog.Tag, "#DELIVERY# Invalid call. Trying to add a package before initializing a Deliverer. First call Begin, then call Add.");
            return;
        }

        if (!View.IsIncoming && !View.CanBegin)
        {
            log.Error(DeliveryLog.Tag, "#DELIVERY# Invalid call. Trying to add a package to a Deliverer that is LEAVING. The package should be added to another Deliverer that CanBegin or IsComing, or a new Deliverer.");
        }

        Model.Packages.Enqueue(new PackageModel(product, amount));
    }

    public void OnCurrentDeliveryCommit()
    {
        var kept = new List<PackageModel>();
        var money = solver.GetAvailableMoney();
        // The queue is only read here (pricing reads the costs and the wallet) and cleared after the commit.
        foreach (var package in Model.Packages)
        {
            for (var amount = package.Amount; amount >= 1; amount--)
            {
                var price = solver.GetCostForSupplierAmount(package.Product, amount);
                if (price <= money)
                {
                    kept.Add(new PackageModel(package.Product, amount));
                    money -= price;
                    break;
                }
            }

            if (money <= 0d)
            {
                break;
            }
        }

        statistics.AddSoldPackages(kept);
        solver.CommitDelivery(kept);
        Model.Packages.Clear();
    }

    public void ReturnView()
    {
        if (View != null)
        {
            pool.Despawn(View);
            View = null;
        }
    }
}
