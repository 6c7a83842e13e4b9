/*
 * Computes and books the parking's income from globals, the zone's multiplier and its count of
 * parked cars. It keeps no timer: ParkingZoneController asks for the interval and calls
 * DoParkingPayment when it has run out.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Economy.TipJars.Primary;

namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>Every interval, each car in phase Parked pays into the tip jar "PARKING".</summary>
internal sealed class ParkingPaymentService(IGlobalsSystem globals, ITipJarSystem tipJars) : IParkingPaymentService
{
    public const string PARKING_PAYMENT_INTERVAL = "PARKING_PAYMENT_INTERVAL";
    public const string PARKING_BASE_PAYMENT = "PARKING_BASE_PAYMENT";
    public const string TipJarId = "PARKING";

    public float GetTimeBetweenPayments(ParkingZoneController parking) => globals.GetFloat(PARKING_PAYMENT_INTERVAL);

    public void DoParkingPayment(ParkingZoneController parking)
    {
        ArgumentNullException.ThrowIfNull(parking);
        var parked = parking.SpotsSubController?.GetParkedSpots() ?? 0;
        if (parked == 0)
        {
            return;
        }

        // With a base of 2, a multiplier of 1.5 and 4 parked cars, one sum of 12 is added. Without
        // a tip jar nothing is paid or kept for later.
        var amount = GetPaymentForSingleSpot(parking) * parked;
        if (tipJars.GetTipJar(TipJarId) is not { } jar)
        {
            return;
        }

        jar.Add(amount);
        jar.View?.PlayAddMoneyFx();
    }

    public double GetBasePaymentForSingleSpot(ParkingZoneController parking) => globals.GetFloat(PARKING_BASE_PAYMENT);

    /// <summary>
    /// The multiplier is asked of the zone, which passes the question on to its bonuses service.
    /// </summary>
    public double GetPaymentForSingleSpot(ParkingZoneController parking) => GetBasePaymentForSingleSpot(parking) * parking.GetParkingIncomeMultiplier();
}
