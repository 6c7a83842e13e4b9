namespace Cafe.Domains.Cities.Parking.Services;

internal interface IParkingBonusesService
{
    int GetParkingSlotsAmountBonus(ParkingZoneController parking);

    float GetParkingProduceMoneyMultiplier(ParkingZoneController parking);
}
