/*
 * Answers every bonus query with zero and both rolls with false, whatever zone is asked about, so
 * callers can use a provider without checking whether bonuses exist.
 */
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without improvements and employees no zone has a bonus, and no roll comes up.</summary>
internal sealed class NullZonesBonusProvider : IZonesBonusProvider
{
    public int GetBuildTimeReduction(string zoneId) => 0;

    public int GetDiscountUpgradeMultiplier(string zoneId) => 0;

    public int GetDisplaySlotBonus(string zoneId) => 0;

    public int GetUpgradeQueueAmount(string zoneId) => 0;

    public int GetStorageAmountBonus(string zoneId) => 0;

    public int GetAvailableSeatsBonus(string zoneId) => 0;

    public float getProduceMoneyBonus(string zoneId) => 0f;

    public float GetSatisfactionBonus(string zoneId) => 0f;

    /// <summary>
    /// The worker id is ignored, so -1 for every employee gives false as well.
    /// </summary>
    public bool IsInstantJob(string zoneId, int workerId) => false;

    public bool IsDestroyedProductChance(string zoneId) => false;
}
