/*
 * Follows clients that own a vehicle, from the wait beside the car to the moment they get back in.
 * A test fills Cars with what the service should answer, and CarClient ties a client to its Car
 * before spawning it. The test then runs frames until a state is reached and reads the car's entry
 * count. Cars stays shared between the test and the cafe, so changing its sets in mid-run changes
 * what the client sees.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Clients.Tests.Road;

/// <summary>The road of a client that came by car, with the cars stood in for by a settable service.</summary>
public sealed class ClientCarRoadTests
{
    /// <summary>
    /// Arriving and ByClient are separate, so a client can stop arriving while it still counts as
    /// one that came by car.
    /// </summary>
    private sealed class Cars : IVehicleClientsService
    {
        public HashSet<int> Arriving { get; } = [];

        public Dictionary<int, Car> ByClient { get; } = [];

        public bool IsArrivingByCar(int clientId) => Arriving.Contains(clientId);

        public bool CameByCar(int clientId) => ByClient.ContainsKey(clientId);
    }

    private sealed class Car(Vector3 returnPoint) : IClientVehicle
    {
        public Vector3 ReturnPoint { get; } = returnPoint;

        /// <summary>
        /// A count rather than a flag, so that a second entry by the same client shows up.
        /// </summary>
        public int TimesEntered { get; private set; }

        public void ReEnter() => TimesEntered++;
    }

    private static RoadCafe Road(Cars cars) => RoadCafe.Create(extra: b => b.RegisterInstance(cars).As<IVehicleClientsService>());

    private static ClientController CarClient(RoadCafe road, Cars cars, Car car, bool arriving)
    {
        var client = (ClientController)road.Cafe.People.CreateController(Cafe.Domains.People.CafePeople.eCafePeopleType.CLIENT)!;
        // The vehicle and the service's answers must be in place before SpawnInWorld, because the
        // client's road may ask for them as soon as it starts.
        client.SetVehicleData(car);
        cars.ByClient[client.Id] = car;
        if (arriving)
        {
            cars.Arriving.Add(client.Id);
        }

        client.SpawnInWorld();
        return client;
    }

    [Fact]
    public void A_client_still_walking_from_its_car_waits_before_heading_for_the_counter()
    {
        var cars = new Cars();
        using var road = Road(cars);
        var client = CarClient(road, cars, new Car(new Vector3(6f, 0f, -2f)), arriving: true);
        var start = client.Position;

        road.Cafe.Frames(5 * 60);

        Assert.Equal(eClientState.IDLE, client.State);
        // The comparison is exact: the slightest step during the 300 frames fails the test.
        Assert.Equal(start, client.Position);

        cars.Arriving.Clear();
        road.RunUntil("the client joins the line", () => client.State == eClientState.WAITING_QUEUE, 30);
    }

    [Fact]
    public void A_car_client_walks_home_to_its_car_gets_in_once_and_leaves_the_cafe()
    {
        var cars = new Cars();
        using var road = Road(cars);
        road.Desks[0].AssignBarista(7);
        var spawn = road.Resolve<IClientsSystem>().SpawnPoint;
        var car = new Car(spawn + new Vector3(3f, 0f, 0f));
        var client = CarClient(road, cars, car, arriving: false);
        road.RunUntil("the client is seated", () => client.State == eClientState.WAITING_PRODUCTS, 60);

        RoadCafe.Serve(client);
        var lastSeen = client.Position;
        road.RunUntil("the client got in", () =>
        {
            // The position is read only while the client is in the world, since getting in takes
            // it out. The last reading can therefore be a little short of the car, which the
            // tolerance of 1 below allows for.
            if (client.IsInWorld)
            {
                lastSeen = client.Position;
            }

            return car.TimesEntered > 0;
        }, 60);
        // The extra frames let the departure finish and would reveal a second entry.
        road.Cafe.Frames(2);

        Assert.False(client.IsInWorld);
        Assert.True(Vector3.Distance(car.ReturnPoint, lastSeen) < 1f, "the client got in at " + lastSeen + ", not at its car " + car.ReturnPoint);
        Assert.Equal(1, car.TimesEntered);
        Assert.Null(client.Vehicle);
        Assert.DoesNotContain(road.Resolve<IClientsSystem>().Clients, c => c == client);
    }

    [Fact]
    public void A_car_client_taken_out_of_the_world_mid_road_still_gets_in_so_its_car_can_leave()
    {
        var cars = new Cars();
        using var road = Road(cars);
        var car = new Car(Vector3.Zero);
        var client = CarClient(road, cars, car, arriving: false);
        road.RunUntil("the client joins the line", () => client.State == eClientState.WAITING_QUEUE, 30);

        client.DespawnFromWorld();
        // The repeated call checks that leaving the world twice still enters the car once.
        client.DespawnFromWorld();

        Assert.Equal(1, car.TimesEntered);
    }
}
