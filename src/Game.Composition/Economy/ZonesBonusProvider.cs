/*
 * Answers zone bonus queries by two routes. Amounts are read from the bonus store by zone and
 * bonus id, and chances are summed over employees and then rolled against the shared random
 * source. Nothing is cached, so each call sees the current bonuses and a repeated roll can differ.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Randomness;

namespace Cafe.Game.Composition.Economy;

/// <summary>A zone's bonuses from the bonus store (its own plus the global ones), and the rolls over its employees' bonuses.</summary>
public sealed class ZonesBonusProvider(IBonusesSystem bonuses, IZoneEmployeesBonuses employees, IRandom random) : IZonesBonusProvider
{
    public int GetBuildTimeReduction(string zoneId) => 0;

    public int GetDiscountUpgradeMultiplier(string zoneId) => 0;

    public int GetDisplaySlotBonus(string zoneId) => AsInt(zoneId, "DISPLAY_SLOTS_AMOUNT");

    public int GetUpgradeQueueAmount(string zoneId) => 0;

    public int GetStorageAmountBonus(string zoneId) => AsInt(zoneId, "STORAGE_AMOUNT");

    public int GetAvailableSeatsBonus(string zoneId) => AsInt(zoneId, "SEATS_AMOUNT");

    public float getProduceMoneyBonus(string zoneId) => bonuses.GetBonus(zoneId, "PRODUCE_MONEY");

    public float GetSatisfactionBonus(string zoneId) => bonuses.GetBonus(zoneId, "SATISFACTION_AMOUNT");

    public bool IsInstantJob(string zoneId, int workerId) => Roll(employees.SumBonus(zoneId, workerId, "MODIFY_INSTANT_PRODUCTION"));

    /// <summary>
    /// Passes -1 where the instant job roll passes a worker id, so no particular worker is named.
    /// </summary>
    public bool IsDestroyedProductChance(string zoneId) => Roll(employees.SumBonus(zoneId, -1, "MODIFY_DESTROY_PRODUCT"));

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private int AsInt(string zoneId, string bonusId) => (int)MathF.Round(bonuses.GetBonus(zoneId, bonusId), MidpointRounding.ToEven);

    /// <summary>No bonus, no draw.</summary>
    private bool Roll(float chance) => chance != 0f && random.NextFloat() <= chance;
}
