/*
 * Supplies zone bonuses from plain properties that are read on every call, so a test can change a
 * figure midway and the next query sees it. Bonuses without a property stay at 0.
 */
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>Zone bonuses a test sets by hand; every zone gets the same figures.</summary>
public sealed class SettableBonuses : IZonesBonusProvider
{
    public int Seats { get; set; }

    public int DisplaySlots { get; set; }

    public float ProduceMoney { get; set; }

    public float Satisfaction { get; set; }

    public int GetBuildTimeReduction(string zoneId) => 0;

    public int GetDiscountUpgradeMultiplier(string zoneId) => 0;

    public int GetDisplaySlotBonus(string zoneId) => DisplaySlots;

    public int GetUpgradeQueueAmount(string zoneId) => 0;

    public int GetStorageAmountBonus(string zoneId) => 0;

    public int GetAvailableSeatsBonus(string zoneId) => Seats;

    public float getProduceMoneyBonus(string zoneId) => ProduceMoney;

    public float GetSatisfactionBonus(string zoneId) => Satisfaction;

    public bool Instant { get; set; }

    /// <summary>
    /// Makes the outcome certain for each zone and worker, so tests need no random draw.
    /// </summary>
    public bool IsInstantJob(string zoneId, int workerId) => Instant;

    public bool Destroyed { get; set; }

    public bool IsDestroyedProductChance(string zoneId) => Destroyed;
}
