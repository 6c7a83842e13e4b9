/*
 * Declares the payment interval, the price of a single spot and the payment itself for a parking
 * zone.
 */
namespace Cafe.Domains.Cities.Parking.Services.Primary;

public interface IParkingPaymentService
{
    float GetTimeBetweenPayments(ParkingZoneController parking);

    void DoParkingPayment(ParkingZoneController parking);

    double GetBasePaymentForSingleSpot(ParkingZoneController parking);

    double GetPaymentForSingleSpot(ParkingZoneController parking);
}
