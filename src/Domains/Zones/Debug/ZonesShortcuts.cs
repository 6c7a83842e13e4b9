using Cafe.Domains.Zones.Common;
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Debug;

/// <summary>A debug aid that levels zones up without money or builders; nothing in the game calls it.</summary>
internal sealed class ZonesShortcuts : Component
{
    public const int MaxStepsPerZone = 1000;

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? zonesSystem { get; set; }

    public void LevelUpAllZonesOnce() => TryLevelUpAllZones();

    public bool TryLevelUpAllZones()
    {
        if (zonesSystem == null)
        {
            return false;
        }

        var levelled = false;
        foreach (var zone in zonesSystem.Find<CafeZoneController>(static _ => true))
        {
            if (zone.Model.template.zoneType == ZoneTypes.WarehouseShelf || zone.IsAtMaxLevel)
            {
                continue;
            }

            if (!zone.IsBuilt && !zone.IsParentBuilt)
            {
                continue;
            }

            if (zone.IsBuilt ? zone.CanBeUpgraded : zone.IsUnlocked)
            {
                LevelUpAndFinish(zone);
                levelled = true;
            }
        }

        return levelled;
    }

    /// <summary>One step per zone below its maximum: the zone's index and the number of such zones.</summary>
    public IEnumerable<(int Index, int Count)> MaxAllZonesNoRestrictions()
    {
        if (zonesSystem == null)
        {
            yield break;
        }

        var zones = zonesSystem.Find<CafeZoneController>(static zone => !zone.IsAtMaxLevel);
        for (var i = 0; i < zones.Count; i++)
        {
            for (var step = 0; step < MaxStepsPerZone && !zones[i].IsAtMaxLevel; step++)
            {
                LevelUpAndFinish(zones[i]);
            }

            yield return (i, zones.Count);
        }
    }

    private static void LevelUpAndFinish(CafeZoneController zone)
    {
        if (!zone.Build.IsBuilding)
        {
            zone.Build.LevelUp();
        }

        if (zone.Build.IsBuilding)
        {
            zone.Build.FinishBuildingProcess();
        }
    }
}
