/*
 * Declares money, pricing and commit calls over the parent namespace's package type.
 */
using Cafe.Domains.Cities.Truck;

namespace Cafe.Domains.Cities.Truck.Primary;

public interface IDeliverySolverService
{
    double GetAvailableMoney();

    double GetCostForSupplierAmount(string product, int amount);

    void CommitDelivery(IReadOnlyList<PackageModel> packages);
}
