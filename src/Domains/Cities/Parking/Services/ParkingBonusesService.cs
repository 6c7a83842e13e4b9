using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>The parking's own bonuses: extra spots, and what each parked car pays with the managers' profits.</summary>
internal sealed class ParkingBonusesService(IBonusesSystem bonuses, ICafeManagerMultipliersService managers) : IParkingBonusesService
{
    public const string SLOTS_AMOUNT = "SLOTS_AMOUNT";
    public const string PRODUCE_MONEY = "PRODUCE_MONEY";

    public int GetParkingSlotsAmountBonus(ParkingZoneController parking) =>
        (int)MathF.Floor(bonuses.GetBonus(parking.Model.id, SLOTS_AMOUNT));

    public float GetParkingProduceMoneyMultiplier(ParkingZoneController parking) =>
        (1f + bonuses.GetBonus(parking.Model.id, PRODUCE_MONEY)) * managers.GetTotalProfitsMultiplier();
}
