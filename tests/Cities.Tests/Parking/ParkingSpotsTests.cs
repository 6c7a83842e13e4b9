/*
 * Checks the parking's rules one at a time: how many spots there are, which view each gets, what a
 * payment brings in, what is saved, and how cars enter and leave. Most tests build a TestParking,
 * adjust the starting slots or a zone bonus, and call the parking's services directly. Where
 * parked cars are needed, some wait for traffic and one uses the away fill, which needs no time to
 * pass.
 */
using Cafe.Domains.Cities.Common;
using System.Numerics;
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Cities.Parking.Views;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Tests.Parking;

public sealed class ParkingSpotsTests
{
    /// <summary>
    /// The bonus is filed under the parking's own model id, so it applies to that zone. A change of
    /// slots shows only after RefreshZoneLogic, while a payment picks up its bonus without it.
    /// </summary>
    private static void SetZoneBonus(TestParking cafe, string bonusId, float value) =>
        cafe.Resolve<IBonusesSystem>().UpdateLocalBonus(cafe.Parking.Model.id, bonusId, "TEST", value);

    [Fact]
    public void Spots_are_the_global_plus_the_floored_bonus_and_are_never_removed()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 3).Build();
        // 3 starting slots plus 1.9 rounded down to 1 make 4 spots.
        SetZoneBonus(cafe, ParkingBonusesService.SLOTS_AMOUNT, 1.9f);
        cafe.Parking.RefreshZoneLogic();
        var spots = cafe.Parking.SpotsSubController!;
        Assert.Equal(["SPOT_1", "SPOT_2", "SPOT_3", "SPOT_4"], spots.Spots.Select(s => s.Id));

        SetZoneBonus(cafe, ParkingBonusesService.SLOTS_AMOUNT, 0f);
        cafe.Parking.RefreshZoneLogic();
        // The sum is back to 3, yet the fourth spot stays.
        Assert.Equal(4, spots.GetTotalSpots());
    }

    [Fact]
    public void Spots_beyond_those_drawn_share_the_underground_view()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 6).Build();
        var spots = cafe.Parking.SpotsSubController!.Spots.ToList();

        // Of the six spots two have a drawn place and the other four share the underground one;
        // the display still counts all six.
        Assert.All(spots.Take(2), s => Assert.False(s.Model.SpotView!.IsUnderground));
        Assert.All(spots.Skip(2), s => Assert.Equal(ParkingSpotsSubController.UNDERGROUND_SPOT, s.Model.SpotView!.id));
        Assert.Equal("6", cafe.Parking.SpotsSubController!.VisualModel!.UsageDisplayers.Single().Text);
    }

    [Fact]
    public void A_payment_pays_each_parked_car_the_base_times_the_zone_and_managers_multiplier()
    {
        using var cafe = TestParking.Create().Build();
        SetZoneBonus(cafe, ParkingBonusesService.PRODUCE_MONEY, 0.2f);
        var payment = cafe.Resolve<IParkingPaymentService>();

        // No parked car: nothing is added, and the timer restarts all the same.
        payment.DoParkingPayment(cafe.Parking);
        Assert.Equal(0, cafe.TipJars.Parking.Adds);
        // The base of 5 times 1.2 gives 6. Five decimals are compared because the bonus is a
        // float, and 0.2 has no exact binary form.
        Assert.Equal(6d, payment.GetPaymentForSingleSpot(cafe.Parking), 5);

        var spots = cafe.Parking.SpotsSubController!;
        cafe.RunUntil("two cars parked", () => spots.GetParkedSpots() == 2, maxSeconds: 90);
        // The jar is read right before the payment, so whatever was paid in during the wait does
        // not count. Two cars at 6 each add 12.
        var before = cafe.TipJars.Parking.Amount;
        payment.DoParkingPayment(cafe.Parking);
        Assert.Equal(before + 12d, cafe.TipJars.Parking.Amount, 5);
    }

    [Fact]
    public void The_save_holds_the_parked_cars_and_no_passengers()
    {
        using var cafe = TestParking.Create().Build();
        var spots = cafe.Parking.SpotsSubController!;
        cafe.RunUntil("two cars parked", () => spots.GetParkedSpots() == 2, maxSeconds: 90);

        var record = Assert.IsType<ParkingPersistentData>(cafe.Parking.Save());

        Assert.Equal(2, record.parkedSpots);
        Assert.Equal(0, record.passengers);
        Assert.Equal(1, record.level);
    }

    [Fact]
    public void Parking_out_while_not_parked_is_refused_with_the_phase_named()
    {
        using var cafe = TestParking.Create().Build();
        // The car is created but never parked, so its phase is still None; the refusal logs an
        // error and leaves the phase alone instead of throwing.
        var car = cafe.Resolve<ParkingElementVehicleUseCases>().CreateParkingElement(fromSimulation: true);

        car.ParkOut();

        Assert.Equal(eParkingElementPhase.None, car.Phase);
        Assert.Contains(cafe.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Trying to park out but the actual phase is None");
    }

    [Fact]
    public void The_away_fill_adds_only_the_missing_cars_parked_at_once()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 5).Build();
        var spots = cafe.Parking.SpotsSubController!;
        var fill = cafe.Resolve<ParkingSimulationUseCases>();

        fill.CreateSimulatedVehicles(3);
        // The argument is the number wanted, not the number to add: with 3 cars there, asking for
        // 2 adds none. No frame runs, so the cars must be parked by the call itself, each with one
        // passenger.
        fill.CreateSimulatedVehicles(2);

        Assert.Equal(3, spots.GetUsedSpots());
        Assert.Equal(3, spots.GetParkedSpots());
        Assert.Equal(3, spots.GetPassengersAmount());
    }

    /// <summary>
    /// Only x decides: a spot at a smaller x than the car gives 1, a larger one gives -1, and equal
    /// x falls to -1 as well.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(1f, 1f, -1f)]
    public void A_car_parks_towards_the_side_its_spot_lies_on(float carX, float spotX, float direction) =>
        Assert.Equal(direction, VehicleParkingElement.ParkDirection(new Vector3(carX, 0f, 0f), new Vector3(spotX, 0f, 1f)));

    [Fact]
    public void A_lane_without_walkway_points_gives_the_walk_point_alone_and_an_empty_id_no_spot()
    {
        using var cafe = TestParking.Create().Build();
        var lane = cafe.Parking.SpotsSubController!.VisualModel!.Lanes.Single();

        Assert.Null(lane.GetSpot(string.Empty));
        var toSideway = lane.CreatePathFromSpotToSideways("SPOT_1");
        var toSpot = lane.CreatePathFromSidewaysToSpot("SPOT_1");
        // The walk point comes first on the way out and last on the way back, with the walkway's
        // points making up the rest of the three.
        Assert.Equal(3, toSideway.Count);
        Assert.Equal(toSideway[0], toSpot[^1]);
        Assert.Equal(lane.GetSpot("SPOT_1")!.WalkPoint!.Position, toSideway[0]);

        var walkway = lane.Walkway!;
        // Counts down because detaching a child shifts the indices of those after it; counting up
        // would skip some.
        for (var i = walkway.Transform.ChildCount - 1; i >= 0; i--)
        {
            walkway.Transform.GetChild(i).SceneObject.Transform.SetParent(null);
        }

        // The walkway is initialized again so that it takes up the loss of its points; the path
        // then holds the walk point alone.
        walkway.Initialize(lane);
        Assert.Single(lane.CreatePathFromSpotToSideways("SPOT_1"));
    }
}
