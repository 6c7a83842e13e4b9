/*
 * Feeds the employee draft its slots, times and prices straight from settable properties, so a
 * change takes effect at the next query. Two queries also leave a trace: drawing a refresh delay
 * raises a counter, and pricing a rarity records its name.
 */
using Cafe.Domains.Clients.Staff.Draft;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>Draft tuning set by hand; every delay drawn is recorded.</summary>
public sealed class SettableDraftData : IEmployeeDraftDataProvider
{
    public int Slots { get; set; } = 2;

    public float Timeout { get; set; } = 10f;

    public float Delay { get; set; } = 5f;

    public float BaseCost { get; set; } = 100f;

    public float Growth { get; set; } = 1f;

    public Dictionary<string, float> Multipliers { get; } = new() { ["COMMON"] = 1f, ["EPIC"] = 3f, ["LEGENDARY"] = 5f, ["UNKNOWN"] = 7f };

    public bool TutorialRunning { get; set; }

    public int DelaysDrawn { get; private set; }

    public List<string> RaritiesPriced { get; } = [];

    public int GetTotalSlots() => Slots;

    public float GetSlotRefreshTime()
    {
        // Counts queries, not refreshed slots: code that asks twice for one slot adds two.
        DelaysDrawn++;
        return Delay;
    }

    public float GetSlotTimeout() => Timeout;

    public float GetBaseCost() => BaseCost;

    public float GetCostGrowthFactor() => Growth;

    public float GetRarityCostMultiplier(string rarityName)
    {
        // Recorded before the lookup, so a rarity missing from Multipliers is still listed when
        // the indexer throws KeyNotFoundException.
        RaritiesPriced.Add(rarityName);
        return Multipliers[rarityName];
    }

    public bool ShouldRefreshSlot() => !TutorialRunning;
}
