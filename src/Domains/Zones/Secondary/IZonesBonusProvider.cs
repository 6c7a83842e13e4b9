namespace Cafe.Domains.Zones.Secondary;

/// <summary>The bonuses that improvements and employees give a zone, read by the zones that use them.</summary>
public interface IZonesBonusProvider
{
    int GetBuildTimeReduction(string zoneId);

    int GetDiscountUpgradeMultiplier(string zoneId);

    int GetDisplaySlotBonus(string zoneId);

    int GetUpgradeQueueAmount(string zoneId);

    int GetStorageAmountBonus(string zoneId);

    int GetAvailableSeatsBonus(string zoneId);

    float getProduceMoneyBonus(string zoneId);

    float GetSatisfactionBonus(string zoneId);

    /// <summary>A roll over the instant-production bonus of the zone's employees; -1 takes every employee.</summary>
    bool IsInstantJob(string zoneId, int workerId);

    bool IsDestroyedProductChance(string zoneId);
}
