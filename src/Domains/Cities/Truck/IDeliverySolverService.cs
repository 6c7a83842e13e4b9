namespace Cafe.Domains.Cities.Truck;

internal interface IDeliverySolverService
{
    double GetAvailableMoney();

    double GetCostForSupplierAmount(string product, int amount);

    void CommitDelivery(IReadOnlyList<PackageModel> packages);
}
