using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Game.Ports.UI;

namespace Cafe.Desktop.Tests.Parking;

/// <summary>
/// The second city, where the parking is first built, played as a staffed cafe on the simulated clock with the
/// parking's two spots built: cars come, park, let their clients out to be served, take them back and drive off,
/// and the parked cars pay into the parking's jar, which stands in the city for the player to collect.
/// </summary>
public sealed class ParkingInTheSecondCityTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const double Minutes = 10;

    [Fact]
    public void In_ten_minutes_cars_park_their_clients_are_served_the_cars_leave_and_the_jar_they_pay_into_is_collected()
    {
        using var cafe = new WholeCafe.WholeCafe(beforeSetUp: TravelToTheSecondCity);
        var game = cafe.Cafe;
        Assert.Equal("CAFE_02", game.Resolve<ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id);
        var parking = (ParkingZoneController)cafe.Zones.Find("PARKING")!;
        parking.Build.LevelUpInstantly();
        var spots = parking.SpotsSubController!;
        Assert.Equal(2, spots.GetTotalSpots());
        var vehicles = game.Resolve<IVehiclesSystem>();
        var jar = game.Resolve<ITipJarSystem>().GetTipJar(TipJarIds.PARKING_TIP_ID)!;
        var perCar = game.Resolve<IParkingPaymentService>().GetPaymentForSingleSpot(parking);

        var arrived = new HashSet<string>();
        var parked = new HashSet<string>();
        var left = new HashSet<string>();
        var servedByCar = new HashSet<int>();
        for (var frame = 0; frame < Minutes * 60 / cafe.StepSeconds; frame++)
        {
            cafe.Step();
            foreach (var id in vehicles.Vehicles.Keys)
            {
                arrived.Add(id);
            }

            foreach (var spot in spots.Spots)
            {
                if (spot.Model is { IsParked: true, ParkingElement: { } car })
                {
                    parked.Add(car.Id);
                }
            }

            left.UnionWith(parked.Where(id => !vehicles.Vehicles.ContainsKey(id)));
            foreach (var client in cafe.Clients.Clients)
            {
                if (client is { Vehicle: not null, State: eClientState.WAITING_PRODUCTS or eClientState.LEAVING })
                {
                    servedByCar.Add(client.Id);
                }
            }
        }

        output.WriteLine($"{arrived.Count} cars came at {vehicles.CarsPerMinute} a minute, {parked.Count} parked, {servedByCar.Count} clients by car served, {left.Count} drove off; jar {jar.Amount}");
        Assert.True(parked.Count >= 6, $"only {parked.Count} of {arrived.Count} cars parked");
        Assert.True(servedByCar.Count >= 4, $"only {servedByCar.Count} clients who came by car were served");
        Assert.True(left.Count >= 4, $"only {left.Count} parked cars drove off again");

        // Each payment pays every parked car the same.
        Assert.True(jar.Amount > 0, "the parked cars paid nothing");
        Assert.Equal(0, jar.Amount % perCar, 6);

        // The jar stands in the second city too, and a tap on it collects it into the balance.
        var view = Assert.IsType<Cafe.Domains.Economy.TipJars.Views.TipJarView>(jar.View);
        var money = game.Resolve<ICurrencyService>().MoneyController;
        var before = money.GetAmount();
        var held = jar.Amount;
        game.Tap(game.ScreenPointOf(view.Transform.Position));
        game.Step(120);
        Assert.Null(game.Resolve<ICafeUISystem>().TopMostMenu);
        Assert.True(jar.Amount < held, $"the tap left {jar.Amount} of {held} in the jar");
        Assert.True(money.GetAmount() > before, $"the balance stayed at {before} after collecting {held}");
    }

    private static void TravelToTheSecondCity(InProcessCafe cafe)
    {
        _ = cafe.OnLoop(() => cafe.Resolve<ICityTravelService>().Travel(2));
        cafe.RunUntil("the second cafe plays", () => cafe.Game is { IsPlaying: true } && cafe.Resolve<ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id == "CAFE_02", 120);
        cafe.Step(200);
        ReturningPlayer.CloseTheStartUpSale(cafe);
    }
}
