/*
 * Takes a delivery's packages to count them in statistics.
 */
namespace Cafe.Domains.Cities.Truck;

internal interface IDeliveryStatisticsService
{
    void AddSoldPackages(IReadOnlyList<PackageModel> packages);
}
