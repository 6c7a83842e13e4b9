/*
 * Supplies the extra slots and the income multiplier that ParkingZoneController applies.
 */
namespace Cafe.Domains.Cities.Parking.Services;

public interface IParkingBonusesService
{
    int GetParkingSlotsAmountBonus(ParkingZoneController parking);

    float GetParkingProduceMoneyMultiplier(ParkingZoneController parking);
}
