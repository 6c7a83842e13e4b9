/*
 * Reads the available money, prices product amounts and commits packages.
 */
namespace Cafe.Domains.Cities.Truck;

public interface IDeliverySolverService
{
    double GetAvailableMoney();

    double GetCostForSupplierAmount(string product, int amount);

    void CommitDelivery(IReadOnlyList<PackageModel> packages);
}
