/*
 * Checks what a built parking adds to the time a cafe spends away. StaffTheCounter prepares a cafe
 * with seats, a barista and, if asked, the parking. One test compares the away rate with and
 * without parking; another saves such a cafe, opens a second one on the same data an hour later
 * and checks its parked cars and their clients. Both cafes of that test share one temporary
 * folder, which is how the saved state passes from the first to the second.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Primary;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>
/// The time away of a cafe with a built parking and a barista at the counter, on the real program: the away rate
/// counts the cars the parking takes, and the cafe opens again with the fill factor's share of the spots taken by
/// parked cars whose clients are placed at a table, in the counter's line or by their car.
/// </summary>
public sealed class TimeAwayParkingTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_away_rate_counts_the_cars_a_built_parking_takes_and_none_without_one(bool parking)
    {
        using var cafe = new InProcessCafe(_temp.File("data"));
        cafe.RunUntilPlaying();
        StaffTheCounter(cafe, parking);

        var away = cafe.Resolve<IAwayCafe>();
        var cars = cafe.Resolve<IVehiclesSystem>().CarsPerMinute;

        // With no cars on the road both rows would expect 0, and the parking would make no visible
        // difference.
        Assert.True(cars > 0, "the city sends no cars");
        Assert.True(away.ClientsPerMinute > 0, "the staffed counter serves nobody away");
        // The away rate equals the city's rate to 4 decimals with a parking, and 0 without one.
        Assert.Equal(parking ? cars : 0f, away.CarsPerMinute, 4);
    }

    [Fact]
    public void The_simulation_port_is_the_welcome_back_routine_the_boot_runs()
    {
        using var cafe = new InProcessCafe(_temp.File("data"));
        cafe.RunUntilPlaying();

        // Two interfaces must lead to one object, so whoever asks for the simulation gets the
        // routine that the boot has run.
        Assert.Same(cafe.Resolve<IAwayGameService>(), cafe.Resolve<IAwaySimulation>());
    }

    [Fact]
    public void After_an_hour_away_the_fill_factor_s_share_of_the_spots_holds_parked_cars_whose_clients_are_placed()
    {
        var data = _temp.File("data");
        // The first cafe is closed at the end of this block, before the second one opens the same
        // data folder.
        using (var first = new InProcessCafe(data))
        {
            first.RunUntilPlaying();
            StaffTheCounter(first, parking: true);
            first.Resolve<IGameSystem>().SaveGame(forceSave: true);
            first.Step(10);
        }

        // Starts on the saved data with the clock an hour ahead, which is what makes the game
        // treat the player as returning.
        using var cafe = new InProcessCafe(data, startsAfter: TimeSpan.FromHours(1));
        ReturningPlayer.CollectTheWelcomeBackPay(cafe);

        var dining = cafe.Resolve<IAwayDiningRoom>();
        var parking = (ParkingZoneController)cafe.Resolve<IZonesSystem>().Find("PARKING")!;
        var fill = cafe.Resolve<Cafe.Core.Globals.IGlobalsSystem>().GetFloat(AwayGlobals.AWAY_FILL_FACTOR, 0f);
        // Each car needs a spot and its client a place, so the smaller share decides: with shares
        // of 4 seats and 3 spots, 3 cars are expected.
        var expected = Math.Min(AwayRefill.Share(fill, dining.CountUnlockedSeats()), AwayRefill.Share(fill, parking.GetParkingSlotsAmount()));
        var spots = parking.SpotsSubController!;
        // With an expected count of 0, an empty parking would pass the checks that follow.
        Assert.True(expected > 0, "the fill factor leaves no spot to fill");
        Assert.Equal(expected, spots.GetParkedSpots());
        var byCar = cafe.Resolve<IClientsSystem>().Clients.Where(c => c.Vehicle is not null).ToList();
        Assert.Equal(expected, byCar.Count);
        // A client counts as placed in any of three ways: waiting for products with a table slot,
        // put into the queue, or standing by its car.
        Assert.All(byCar, client => Assert.True(
            client is { State: eClientState.WAITING_PRODUCTS, Blackboard.TableSlot: not null } || client.IsTeleportedToQueueClient || NearItsCar(cafe, client),
            "client " + client.Id + " is in " + client.State + " at " + client.Position));
        Assert.DoesNotContain(cafe.Log.Errors, e => e.Contains(AwayRefill.TableNotAvailableLog, StringComparison.Ordinal));
    }

    /// <summary>
    /// A client whose car has no spot is not near it: SpotOf then gives null and the pattern fails.
    /// The distance includes height and must stay below 0.5.
    /// </summary>
    private static bool NearItsCar(InProcessCafe cafe, ClientController client) =>
        cafe.Resolve<IParkingSimulation>().SpotOf(client.Vehicle) is { } spot
        && System.Numerics.Vector3.Distance(spot, client.Position) < 0.5f;

    /// <summary>
    /// Brings a new cafe to the state the away figures need. Money is set before the seats are
    /// bought, and the candidate is hired before being sent to the counter; the closing steps let
    /// the game take up the changes.
    /// </summary>
    private static void StaffTheCounter(InProcessCafe cafe, bool parking)
    {
        if (parking)
        {
            cafe.Resolve<IZonesSystem>().Find("PARKING")!.Build.LevelUpInstantly();
        }

        // The first tables open their seats through an improvement the player buys.
        cafe.Resolve<ICurrencyService>().MoneyController.SetAmount(100_000);
        foreach (var table in new[] { "TABLE_1", "TABLE_2" })
        {
            // Picks the improvement by the bonus it gives, not by its id; First throws if a table
            // has none that adds seats.
            var seats = cafe.Resolve<IImprovementsSystem>().GetImprovementsForZone(table).First(i => i.Model.StaticModel.BonusId == "SEATS_AMOUNT");
            Assert.True(seats.TryLevelUp(), seats.Id + " could not be raised");
        }

        var employees = cafe.Resolve<IEmployeesSystem>();
        // CreateEmployee can return null, which is turned into an error here so that the test does
        // not go on with an unstaffed counter.
        var candidate = employees.CreateEmployee() ?? throw new InvalidOperationException("no candidate to hire");
        employees.AssociateToZone(employees.HireEmployee(candidate), "COUNTER");
        cafe.Step(30);
    }
}
