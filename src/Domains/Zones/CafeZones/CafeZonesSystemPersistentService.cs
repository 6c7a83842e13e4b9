using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>
/// The zones' part of the save. Children come before root zones in every step. A loaded record whose zone
/// is not in this scene (renamed, or its view inactive) is kept and written again unchanged, so that a
/// zone missing for one session does not lose its progress for good.
/// </summary>
internal sealed class CafeZonesSystemPersistentService(IZonesSystem zonesSystem, ILog log) : IZonesSystemPersistentService
{
    private readonly Dictionary<string, ZoneSaveModel> _carried = new(StringComparer.Ordinal);

    // The last save's dictionary again while every zone hands out its last record (a save's records are only read).
    private readonly KeptRecordDictionary<ZoneSaveModel> _records = new();

    // The zones in save order, refilled at each save: saving makes no list of its own.
    private readonly List<CafeZoneController> _saving = [];

    public Dictionary<string, ZoneSaveModel> GeneratePersistentData()
    {
        _records.Clear();
        foreach (var pair in _carried)
        {
            if (zonesSystem.Find(pair.Key) == null)
            {
                _records.Add(pair.Key, pair.Value);
            }
        }

        FillSorted(_saving);
        for (var i = 0; i < _saving.Count; i++)
        {
            var zone = _saving[i];
            if (zone.IsBuilt || zone.Build.IsBuilding)
            {
                _records.Add(zone.Model.id, zone.Save());
            }
        }

        _saving.Clear();
        return _records.Records();
    }

    public void LoadPersistentData(IReadOnlyDictionary<string, ZoneSaveModel>? records)
    {
        _carried.Clear();
        if (records == null)
        {
            return;
        }

        foreach (var pair in records)
        {
            if (pair.Value is UnreadableZoneSaveModel unreadable)
            {
                log.Error(ZonesLog.TAG, "Skipped the saved zone " + pair.Key + ": its record type '" + unreadable.typeTag + "' is not a zone record");
                continue;
            }

            if (pair.Value == null)
            {
                log.Error(ZonesLog.TAG, "Skipped the saved zone " + pair.Key + ": its record is empty");
                continue;
            }

            if (zonesSystem.Find(pair.Key) == null)
            {
                _carried[pair.Key] = pair.Value;
            }
        }

        var zones = GetZonesSorted();
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            if (records.TryGetValue(zone.Model.id, out var record) && record != null && record is not UnreadableZoneSaveModel)
            {
                zone.Load(record);
            }
        }
    }

    public void PostLoad()
    {
        var zones = GetZonesSorted();
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            zone.ShowViewCurrentLevel();
            if (!zone.IsBuilt)
            {
                zone.RefreshZoneLogic();
            }
        }
    }

    /// <summary>Zones with a parent first, then root zones, each group in registry order.</summary>
    private List<CafeZoneController> GetZonesSorted()
    {
        var sorted = new List<CafeZoneController>(zonesSystem.Zones.Count);
        FillSorted(sorted);
        return sorted;
    }

    private void FillSorted(List<CafeZoneController> sorted)
    {
        sorted.Clear();
        AddZones(sorted, children: true);
        AddZones(sorted, children: false);
    }

    private void AddZones(List<CafeZoneController> sorted, bool children)
    {
        var all = zonesSystem.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is CafeZoneController zone && zone.Hierarchy.ParentZone != null == children)
            {
                sorted.Add(zone);
            }
        }
    }
}
