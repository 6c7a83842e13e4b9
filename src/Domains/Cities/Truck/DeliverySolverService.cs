using System.Globalization;
using Cafe.Domains.Cities.Money;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Truck;

/// <summary>
/// Pays for and stocks each package. Only the units that fit on the item's shelf are priced and paid; a package
/// whose shelf is missing or full is skipped without charge; the units go on the shelf only once they are paid.
/// </summary>
internal sealed class DeliverySolverService(ICityMoneyService money, ISupplierCostCalculator costs, IDeliveryShelves shelves, ILog log) : IDeliverySolverService
{
    public double GetAvailableMoney() => money.Amount;

    public double GetCostForSupplierAmount(string product, int amount) => costs.GetCostForAmount(product, amount);

    public void CommitDelivery(IReadOnlyList<PackageModel> packages)
    {
        ArgumentNullException.ThrowIfNull(packages);
        foreach (var package in packages)
        {
            if (shelves.GetFreeSpace(package.Product) is not { } space)
            {
                log.Warning(DeliveryLog.Tag, "#DELIVERY# no built shelf for " + package.Product + "; the package is not delivered nor charged");
                continue;
            }

            var stored = Math.Min(package.Amount, space);
            if (stored <= 0)
            {
                continue;
            }

            var price = costs.GetCostForAmount(package.Product, stored);
            if (!money.TrySpend(price))
            {
                log.Warning(DeliveryLog.Tag, "#DELIVERY# could not pay " + price.ToString(CultureInfo.InvariantCulture) + " for " + package + "; nothing delivered");
                continue;
            }

            var added = shelves.Add(package.Product, stored);
            log.Info(DeliveryLog.Tag, string.Format(CultureInfo.InvariantCulture, "#DELIVERY# <b>Delivered</b>: {0} uds of {1} for {2} money.", added, package.Product, price));
        }
    }
}
