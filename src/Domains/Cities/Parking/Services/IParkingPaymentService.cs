/*
 * Gives the time between payments and the price of one spot, and carries out the payment.
 */
namespace Cafe.Domains.Cities.Parking.Services;

public interface IParkingPaymentService
{
    float GetTimeBetweenPayments(ParkingZoneController parking);

    void DoParkingPayment(ParkingZoneController parking);

    double GetBasePaymentForSingleSpot(ParkingZoneController parking);

    double GetPaymentForSingleSpot(ParkingZoneController parking);
}
