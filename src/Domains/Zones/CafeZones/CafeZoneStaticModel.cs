/*
 * Holds a cafe zone's settings in public fields, which Transform fills from a game-data row. Lists
 * and most texts that are null in the row become empty, so their readers need no null check; id
 * and zoneType are passed on as they are.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>The template of a cafe zone, copied from its game-data row; every zone gets its own copy.</summary>
public class CafeZoneStaticModel : ZoneStaticModel
{
    /// <summary>
    /// Position among the repository's ordered rows, from 0, or -1 when the row was not found
    /// there.
    /// </summary>
    public int Index;
    public int BaseCapacity;
    public int[] MaxWorkers = [];
    public string WorkerType = string.Empty;
    public string ControllerType = string.Empty;
    public float[] BuildCost = [];
    public float TimeoutDuration;
    public bool Initial;
    public string LocalizationKey = string.Empty;
    public string UniqueLocalizationKey = string.Empty;
    public string Icon = string.Empty;
    public int[] MaxCapacity = [];

    public static CafeZoneStaticModel Transform(CafeGameZoneStaticModel record, int index)
    {
        ArgumentNullException.ThrowIfNull(record);
        // Arrays are assigned by reference, not cloned, so templates made from one row share them:
        // writing to an element changes it for the others too.
        return new CafeZoneStaticModel
        {
            id = record.id,
            zoneType = record.zoneType,
            maxLevel = record.maxLevel,
            buildDuration = record.buildDuration ?? [],
            jobDuration = record.jobDuration ?? [],
            visualLevels = record.visualLevels ?? [],
            manualLoad = record.manualLoad,
            Index = index,
            BaseCapacity = record.baseCapacity,
            MaxWorkers = record.maxWorkers ?? [],
            WorkerType = record.workerType ?? string.Empty,
            ControllerType = record.controllerType ?? string.Empty,
            BuildCost = record.buildCost ?? [],
            TimeoutDuration = record.timeoutDuration,
            Initial = record.initial,
            LocalizationKey = record.localizationKey ?? string.Empty,
            UniqueLocalizationKey = record.uniqueLocalizationKey ?? string.Empty,
            Icon = record.icon ?? string.Empty,
        };
    }
}
