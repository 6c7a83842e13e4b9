namespace Cafe.Domains.Cities.Truck;

public interface IDeliveryStatisticsService
{
    void AddSoldPackages(IReadOnlyList<PackageModel> packages);
}
