/*
 * Follows one order of coffee beans through the composed café, from the request to the stocked
 * shelf and the payment. The suppliers are first ticked by hand until a delivery truck exists,
 * then whole frames run until the shelf fills and the truck can begin again. Shelf amount and
 * money are read before the order, since the checks compare differences.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Cities.Truck;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests.Suppliers;

public sealed class SupplyScenarioTests
{
    // The largest order the beans supplier takes: the price grows with the amount, by more than a unit's worth here.
    private const int Ordered = 10;

    [Fact]
    public void A_standing_order_comes_by_truck_onto_its_shelf_and_is_paid_at_a_growing_price()
    {
        using var cafe = TestParking.Create();
        var suppliers = cafe.Resolve<ISuppliersSystem>();
        // TestParking registers the delivery system, but its constructor does not initialize it.
        cafe.Resolve<IDeliverySystem>().Initialize();
        var shelf = cafe.Cafe.Zones.Zones.FindFirst<IWarehouseShelfZone>(s => s.ItemId == "COFFEE_BEANS")!;
        var before = shelf.Amount;
        var moneyBefore = cafe.Money.Amount;

        suppliers.MakeOrUpdateRequest("COFFEE_BEANS", Ordered);
        var dock = cafe.Cafe.Zones.Zones.FindFirst<SuppliersZoneController>(static _ => true)!;
        Assert.NotNull(dock.SuppliersView);
        Assert.NotNull(dock.SuppliersView!.ProgressView);
        Assert.True(dock.SuppliersView.ProgressView!.IsVisible, string.Join("\n", cafe.Log.Entries.Select(e => e.Message)));
        var supplier = suppliers.GetSupplierForItemId("COFFEE_BEANS")!;
        // Stops at the first deliverer or after 60 simulated seconds, so an order that never
        // becomes ready fails at Assert.Single and does not loop forever.
        for (var t = 0; t < 60 && cafe.Resolve<DeliverySystem>().Deliverers.Count == 0; t++)
        {
            suppliers.Tick(1f);
        }

        var truck = Assert.Single(cafe.Resolve<DeliverySystem>().Deliverers);
        Assert.True(truck.IsIncoming);
        // The wait ends at the first rise, so the exact check below also requires all ten units to
        // land in one frame.
        cafe.RunUntil("the truck unloaded", () => shelf.Amount > before, maxSeconds: 20);

        Assert.Equal(before + Ordered, shelf.Amount);
        Assert.Equal(cafe.Resolve<ISupplierCostCalculator>().GetCostForAmount("COFFEE_BEANS", Ordered), moneyBefore - cafe.Money.Amount, 5);
        Assert.True(cafe.Resolve<ISupplierCostCalculator>().GetCostForAmount("COFFEE_BEANS", Ordered) > Ordered * supplier.Model.StaticModel.Price);
        cafe.RunUntil("the truck is free again", () => truck.CanBegin, maxSeconds: 20);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
