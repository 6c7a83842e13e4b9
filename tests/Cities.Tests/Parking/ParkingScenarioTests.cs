using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Tests.Parking;

public sealed class ParkingScenarioTests
{
    private static VehicleParkingElement ParkedCar(TestParking cafe) =>
        cafe.Parking.SpotsSubController!.Spots.Select(s => s.Model.ParkingElement).OfType<VehicleParkingElement>().First();

    [Fact]
    public void A_car_queues_parks_lets_its_client_out_takes_it_back_and_drives_away_paying_while_parked()
    {
        using var cafe = TestParking.Create().Build();
        var spots = cafe.Parking.SpotsSubController!;

        cafe.RunUntil("a car has parked", () => spots.GetParkedSpots() == 1, maxSeconds: 60);
        var car = ParkedCar(cafe);
        Assert.NotNull(car.Vehicle.View);
        cafe.RunUntil("its passenger is out", () => car.Passengers.Count == 1 && ((VisitorPassenger)car.Passengers[0]).Client != null, maxSeconds: 2);
        var passenger = (VisitorPassenger)car.Passengers[0];
        var client = passenger.Client!;
        var vehicleClients = cafe.Resolve<IVehicleClientsService>();
        Assert.True(cafe.Resolve<IClientsSystem>().TryGetClient(client.Id, out _));
        Assert.True(vehicleClients.IsArrivingByCar(client.Id));

        cafe.RunUntil("the client reached the sideway", () => !vehicleClients.IsArrivingByCar(client.Id), maxSeconds: 20);
        Assert.True(vehicleClients.CameByCar(client.Id));
        Assert.Equal(eVisitorPassengerPhase.MOVING_TO_DRIVEWAY, passenger.Phase);

        // Parked for a while: each payment pays the parked cars' share into the parking's jar.
        var paidBefore = cafe.TipJars.Parking.Amount;
        cafe.RunSeconds(11);
        Assert.True(cafe.TipJars.Parking.Amount >= paidBefore + 5d);

        client.OnConsumedProducts();
        cafe.RunUntil("the client got back in", () => passenger.Phase == eVisitorPassengerPhase.GOING_HOME, maxSeconds: 30);
        Assert.False(cafe.Resolve<IClientsSystem>().TryGetClient(client.Id, out _));
        cafe.RunUntil("the car left", () => !cafe.Vehicles.Vehicles.ContainsKey(car.Id), maxSeconds: 60);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_car_leaves_the_line_only_for_a_drawn_spot_and_waits_there_otherwise()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 3);
        // A level drawn without the underground spot: the third spot has no view to go to.
        cafe.Parking.Model.level = 1;
        cafe.Parking.CafeView!.ShowLevel(1);
        RenameUnderground(cafe.Parking.CafeView.SceneObject);
        cafe.Parking.ShowViewCurrentLevel();
        var spots = cafe.Parking.SpotsSubController!;
        Assert.Equal(3, spots.GetTotalSpots());
        Assert.Equal(2, spots.GetAvailableSpotsWithView());

        cafe.RunUntil("two cars use the drawn spots and one waits", () => spots.GetUsedSpots() == 2 && cafe.Parking.Queue!.ElementsInQueue >= 1, maxSeconds: 120);
        cafe.RunSeconds(5);

        Assert.Equal(2, spots.GetUsedSpots());
        Assert.True(cafe.Parking.Queue!.ElementsInQueue >= 1);
        Assert.Equal(cafe.Vehicles.Vehicles.Count, spots.GetUsedSpots() + cafe.Parking.Queue.ElementsInQueue);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void While_the_parking_is_not_built_cars_come_and_go_at_once()
    {
        using var cafe = TestParking.Create();

        cafe.RunSeconds(35);

        Assert.Empty(cafe.Vehicles.Vehicles);
        Assert.False(cafe.Parking.Queue!.IsOpen);
    }

    private static void RenameUnderground(Cafe.Engine.Scene.SceneObject parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name == ParkingSpotsSubController.UNDERGROUND_SPOT)
            {
                child.Name = "Ramp";
            }

            RenameUnderground(child);
        }
    }
}
