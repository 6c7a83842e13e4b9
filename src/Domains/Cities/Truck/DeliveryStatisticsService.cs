/*
 * Reports packages to the quest statistics, each under its product's key and then all together
 * under one common key.
 */
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Cities.Truck;

/// <summary>Counts the delivered units per raw material and in all, after the money limit.</summary>
internal sealed class DeliveryStatisticsService(IUpdateQuestsService quests) : IDeliveryStatisticsService
{
    public const string SupplierPrefix = DeliveryTraces.StatisticPrefix;
    public const string SUPPLIER_ANY = "SUPPLIER_ANY";

    public void AddSoldPackages(IReadOnlyList<PackageModel> packages)
    {
        ArgumentNullException.ThrowIfNull(packages);
        var total = 0;
        foreach (var package in packages)
        {
            quests.AddQuestStatisticValue(SupplierPrefix + package.Product, package.Amount);
            total += package.Amount;
        }

        // Packages of 3 and 4 units add 7 here, whatever their products; an empty list adds 0.
        quests.AddQuestStatisticValue(SUPPLIER_ANY, total);
    }
}
