/*
 * Plays whole visits by car in simulated time, with road, parking, counter and clients running
 * together. A test waits with RunUntil, under a time limit, for a car to park and its passenger to
 * become a client, then follows the car's phase, the passenger's phase and the client's state side
 * by side. The other tests break the visit off: the client is removed, the café closes, the car
 * loses its spot, or there is no spot to take.
 */
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Production.Counter;
using System.Numerics;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Tests.Parking;

public sealed class ParkingScenarioTests
{
    /// <summary>
    /// Takes the first vehicle held by a spot without looking at its phase, so callers first wait
    /// until a spot counts as parked. With no vehicle at all, First throws.
    /// </summary>
    private static VehicleParkingElement ParkedCar(TestParking cafe) =>
        cafe.Parking.SpotsSubController!.Spots.Select(s => s.Model.ParkingElement).OfType<VehicleParkingElement>().First();

    /// <summary>
    /// Gives a built parking whose first counter desk has a barista, so that arriving clients can
    /// order and pay. The caller owns the result and has to dispose of it.
    /// </summary>
    private static TestParking ServedParking()
    {
        var cafe = TestParking.Create(c =>
        {
            c.Orders = new RoadCafe.RecordingOrders();
            c.Bonuses.Seats = 2;
        }).Build();
        ((ICounterZone)cafe.Cafe.Zones.Zone("COUNTER")).Desks[0].AssignBarista(7);
        return cafe;
    }

    [Fact]
    public void A_car_client_parks_walks_in_is_served_walks_back_to_its_car_and_the_car_drives_away_paying_while_parked()
    {
        using var cafe = ServedParking();
        var spots = cafe.Parking.SpotsSubController!;

        cafe.RunUntil("a car has parked", () => spots.GetParkedSpots() == 1, maxSeconds: 60);
        var car = ParkedCar(cafe);
        Assert.NotNull(car.Vehicle.View);
        // Client stays null until the passenger has left the car, so both the passenger and its
        // client are waited for.
        cafe.RunUntil("its passenger is out", () => car.Passengers.Count == 1 && ((VisitorPassenger)car.Passengers[0]).Client != null, maxSeconds: 2);
        var passenger = (VisitorPassenger)car.Passengers[0];
        var client = passenger.Client!;
        var vehicleClients = cafe.Resolve<IVehicleClientsService>();
        Assert.True(cafe.Resolve<IClientsSystem>().TryGetClient(client.Id, out _));
        Assert.Same(passenger, client.Vehicle);
        Assert.True(vehicleClients.IsArrivingByCar(client.Id));

        // The walk from the spot is the car's: the client's road waits for it and only then heads for the counter.
        var sideway = car.GetSpot()!.CreatePathFromSpotToSideway()[^1];
        cafe.RunUntil("the client reached the sideway", () => !vehicleClients.IsArrivingByCar(client.Id), maxSeconds: 20);
        Assert.Equal(eClientState.IDLE, client.State);
        Assert.True(Vector3.Distance(sideway, client.Position) < 0.3f, "the client stopped at " + client.Position + ", not at the sideway " + sideway);
        // Arriving by car ends at the sideway, but having come by car remains true. The
        // passenger's phase does not move on with the arrival either.
        Assert.True(vehicleClients.CameByCar(client.Id));
        Assert.Equal(eVisitorPassengerPhase.MOVING_TO_DRIVEWAY, passenger.Phase);

        cafe.RunUntil("the client sits at a table", () => client.State == eClientState.WAITING_PRODUCTS, maxSeconds: 120);
        // The order is paid once, before the products arrive: the client is still waiting for them
        // at the table.
        Assert.Equal([5d], cafe.Orders!.Paid);

        // Parked for a while: each payment pays the parked cars' share into the parking's jar.
        var paidBefore = cafe.TipJars.Parking.Amount;
        cafe.RunSeconds(11);
        // One parked car is worth 5 per payment, and 11 seconds must hold at least one. The check
        // is a minimum because further payments or cars may add to it.
        Assert.True(cafe.TipJars.Parking.Amount >= paidBefore + 5d);
        Assert.Equal(eParkingElementPhase.Parked, car.Phase);

        RoadCafe.Serve(client);
        // Read before the walk begins, because the point changes if the car gives up its spot.
        var returnPoint = passenger.ReturnPoint;
        var lastSeen = client.Position;
        cafe.RunUntil("the client got back in", () =>
        {
            // The position is taken only while the client is in the world, so lastSeen ends as the
            // last place it stood before getting in.
            if (client.IsInWorld)
            {
                lastSeen = client.Position;
            }

            return passenger.Phase == eVisitorPassengerPhase.GOING_HOME;
        }, maxSeconds: 120);
        // The walk ends on the navigation grid, within a cell of the point.
        Assert.True(Vector3.Distance(returnPoint, lastSeen) < 1f, "the client was last seen at " + lastSeen + ", not beside its car at " + returnPoint);
        // If the car has already left its spot, there is no walk point to compare with, and the
        // fallback lets the check pass.
        Assert.Equal(car.GetSpot()?.Model.SpotView?.WalkPoint?.Position ?? returnPoint, returnPoint);
        // The removal of the client and the car's start are given a moment to follow the change of
        // phase.
        cafe.RunSeconds(0.1);
        Assert.False(cafe.Resolve<IClientsSystem>().TryGetClient(client.Id, out _));
        Assert.NotEqual(eParkingElementPhase.Parked, car.Phase);
        // The vehicles are keyed by the same id as the parked car, so a missing key means that the
        // car is gone from the road.
        cafe.RunUntil("the car left", () => !cafe.Vehicles.Vehicles.ContainsKey(car.Id), maxSeconds: 60);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_car_client_that_leaves_the_world_without_walking_back_is_taken_in_and_its_car_leaves()
    {
        using var cafe = ServedParking();
        var spots = cafe.Parking.SpotsSubController!;
        cafe.RunUntil("a car has parked", () => spots.GetParkedSpots() == 1, maxSeconds: 60);
        var car = ParkedCar(cafe);
        cafe.RunUntil("its passenger is out", () => car.Passengers.Count == 1 && ((VisitorPassenger)car.Passengers[0]).Client != null, maxSeconds: 2);
        var passenger = (VisitorPassenger)car.Passengers[0];
        var client = passenger.Client!;
        cafe.RunUntil("the client is in the line", () => client.State == eClientState.WAITING_QUEUE, maxSeconds: 60);

        // Takes the client out directly, in the middle of the line, so the passenger never walks
        // back; a single frame must be enough for it to notice.
        cafe.Resolve<IClientsSystem>().RemoveClient(client);
        cafe.Frame();

        Assert.False(client.IsInWorld);
        Assert.Equal(eVisitorPassengerPhase.GOING_HOME, passenger.Phase);
        // The link from the client to its passenger has to be cut as well, not just the
        // passenger's phase changed.
        Assert.Null(client.Vehicle);
        cafe.RunUntil("the car left", () => !cafe.Vehicles.Vehicles.ContainsKey(car.Id), maxSeconds: 60);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_cafe_closed_with_car_clients_inside_shuts_down_without_an_error()
    {
        // There is no using here, because the disposal is the step under test.
        var cafe = ServedParking();
        var spots = cafe.Parking.SpotsSubController!;
        cafe.RunUntil("a car has parked", () => spots.GetParkedSpots() == 1, maxSeconds: 60);
        var car = ParkedCar(cafe);
        // The pattern is false for a null client, so this waits for the passenger to get out and
        // then to reach the line.
        cafe.RunUntil("its client is in the line", () => car.Passengers.Count == 1 && ((VisitorPassenger)car.Passengers[0]).Client is { State: eClientState.WAITING_QUEUE }, maxSeconds: 60);
        // The log is fetched before the disposal so that it can be read afterwards without asking
        // the closed café for it.
        var log = cafe.Log;

        cafe.Dispose();

        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_car_client_whose_car_lost_its_spot_walks_back_to_the_car_itself()
    {
        using var cafe = ServedParking();
        var spots = cafe.Parking.SpotsSubController!;
        cafe.RunUntil("a car has parked", () => spots.GetParkedSpots() == 1, maxSeconds: 60);
        var car = ParkedCar(cafe);
        cafe.RunUntil("its passenger is out", () => car.Passengers.Count == 1 && ((VisitorPassenger)car.Passengers[0]).Client != null, maxSeconds: 2);
        var passenger = (VisitorPassenger)car.Passengers[0];
        var spot = car.GetSpot()!;
        Assert.Equal(spot.Model.SpotView!.WalkPoint!.Position, passenger.ReturnPoint);

        car.RemoveSpot(spot);

        // No frame runs in between: without a spot the return point must at once be the car's own
        // position instead of the spot's walk point.
        Assert.Equal(car.Transform!.Position, passenger.ReturnPoint);
    }

    [Fact]
    public void A_car_leaves_the_line_only_for_a_drawn_spot_and_waits_there_otherwise()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 3);
        // A level drawn without the underground spot: the third spot has no view to go to.
        cafe.Parking.Model.level = 1;
        cafe.Parking.CafeView!.ShowLevel(1);
        // The rename has to come before ShowViewCurrentLevel, so that the third spot finds no
        // underground view to fall back on.
        RenameUnderground(cafe.Parking.CafeView.SceneObject);
        cafe.Parking.ShowViewCurrentLevel();
        var spots = cafe.Parking.SpotsSubController!;
        Assert.Equal(3, spots.GetTotalSpots());
        // All three spots exist, but only the two drawn ones can receive a car.
        Assert.Equal(2, spots.GetAvailableSpotsWithView());

        cafe.RunUntil("two cars use the drawn spots and one waits", () => spots.GetUsedSpots() == 2 && cafe.Parking.Queue!.ElementsInQueue >= 1, maxSeconds: 120);
        // The extra time gives the waiting car a chance to take the third spot, which it must not
        // do.
        cafe.RunSeconds(5);

        Assert.Equal(2, spots.GetUsedSpots());
        Assert.True(cafe.Parking.Queue!.ElementsInQueue >= 1);
        // Each car is either on a spot or in the line: two spots in use and one car waiting make
        // three vehicles.
        Assert.Equal(cafe.Vehicles.Vehicles.Count, spots.GetUsedSpots() + cafe.Parking.Queue.ElementsInQueue);
        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void While_the_parking_is_not_built_cars_come_and_go_at_once()
    {
        using var cafe = TestParking.Create();

        cafe.RunSeconds(35);

        Assert.Empty(cafe.Vehicles.Vehicles);
        // The line stays closed while nothing is built, so no car may be left waiting on the road.
        Assert.False(cafe.Parking.Queue!.IsOpen);
    }

    /// <summary>
    /// Searches the whole subtree, since the spot can lie at any depth. The new name only has to
    /// differ from the one the parking looks for.
    /// </summary>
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
