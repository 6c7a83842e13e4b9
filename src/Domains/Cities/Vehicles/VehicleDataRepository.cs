using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.StaticData;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// Cars per minute: the loaded city's base rate raised by the statistics that reached their thresholds, times the
/// global, the zones' own (the room's improvement) and the staff's client bonuses. The rate is worked out at every
/// read, but the global and the zones' share is kept until a bonus or the zones change.
/// </summary>
/// <param name="zones">The zones whose own client bonus counts; without them only the global one does.</param>
internal sealed class VehicleDataRepository(
    CafeGameStaticModel staticModel,
    IVehiclesCityService city,
    IStatisticsSystem statistics,
    IBonusesSystem bonuses,
    IVehicleEmployeesBonusService employees,
    IZonesSystem? zones = null) : IVehicleDataRepository
{
    public const string MORE_CLIENTS = "MORE_CLIENTS";
    public const string MODIFY_CLIENT_GENERATION = "MODIFY_CLIENT_GENERATION";

    private float cachedGlobalBonus;
    private int cachedGlobalVersion = -1;
    private float cachedZonesOwnBonus;
    private int cachedZonesVersion = -1;
    private string?[] cachedZoneIds = [];
    private int cachedZoneCount = -1;
    private string? cachedRowCity;
    private Dictionary<string, VehicleAffluenceStaticModel>? cachedRowTable;
    private VehicleAffluenceStaticModel? cachedRow;
    private int cachedRowCount = -1;

    public float VehiclesPerMinute
    {
        get
        {
            if (FindRow() is not { } row)
            {
                return 0f;
            }

            return Affluence(row, statistics) * BonusFactor;
        }
    }

    public float VehicleSpawnInterval => 60f / VehiclesPerMinute;

    public float BonusFactor => 1f + CachedGlobalBonus() + CachedZonesOwnBonus() + employees.GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION);

    /// <summary>
    /// The zones' own client bonus, summed again only when a bonus changed or the zones did. The rate
    /// is read every frame, and the sum asks the bonuses for every zone; the zones are compared by their ids' references,
    /// which costs a pointer per zone, so that a zone built, replaced or removed is seen even where no bonus moved.
    /// </summary>
    private float CachedZonesOwnBonus()
    {
        var all = zones?.Zones;
        if (cachedZonesVersion != bonuses.Version || !SameZones(all))
        {
            cachedZonesOwnBonus = ZonesOwnBonus(all);
            cachedZonesVersion = bonuses.Version;
            RememberZones(all);
        }

        return cachedZonesOwnBonus;
    }

    private float CachedGlobalBonus()
    {
        if (cachedGlobalVersion != bonuses.Version)
        {
            cachedGlobalBonus = bonuses.GetGlobalBonus(MORE_CLIENTS);
            cachedGlobalVersion = bonuses.Version;
        }

        return cachedGlobalBonus;
    }

    private bool SameZones(IReadOnlyList<ZoneController>? all)
    {
        var count = all?.Count ?? 0;
        if (count != cachedZoneCount)
        {
            return false;
        }

        if (all is List<ZoneController> list)
        {
            // The zones system hands out its own list: walked as a span, it costs no interface call per zone.
            var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
            for (var i = 0; i < span.Length; i++)
            {
                if (!ReferenceEquals(span[i].Model.id, cachedZoneIds[i]))
                {
                    return false;
                }
            }

            return true;
        }

        for (var i = 0; i < count; i++)
        {
            if (!ReferenceEquals(all![i].Model.id, cachedZoneIds[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void RememberZones(IReadOnlyList<ZoneController>? all)
    {
        var count = all?.Count ?? 0;
        if (cachedZoneIds.Length < count)
        {
            cachedZoneIds = new string[Math.Max(count, cachedZoneIds.Length * 2)];
        }

        for (var i = 0; i < count; i++)
        {
            cachedZoneIds[i] = all![i].Model.id;
        }

        Array.Clear(cachedZoneIds, count, cachedZoneIds.Length - count);
        cachedZoneCount = count;
    }

    /// <summary>What the zones' own client improvements add, each without the global share its bonus holds.</summary>
    private float ZonesOwnBonus(IReadOnlyList<ZoneController>? all)
    {
        if (all is null)
        {
            return 0f;
        }

        var global = bonuses.GetGlobalBonus(MORE_CLIENTS);
        var sum = 0f;
        for (var i = 0; i < all.Count; i++)
        {
            sum += bonuses.GetBonus(all[i].Model.id, MORE_CLIENTS) - global;
        }

        return sum;
    }

    /// <summary>Only the indices that all three parallel lists have take part.</summary>
    public static float Affluence(VehicleAffluenceStaticModel row, IStatisticsSystem statistics)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(statistics);
        var sum = 0f;
        var stats = row.modification_stat;
        if (stats != null)
        {
            for (var i = 0; i < stats.Count; i++)
            {
                if (i >= row.modification_stat_value.Count || i >= row.modification_value.Count)
                {
                    continue;
                }

                if (statistics.GetInt(stats[i]) >= row.modification_stat_value[i])
                {
                    sum += row.modification_value[i];
                }
            }
        }

        return row.clients_per_minute * (1f + sum);
    }

    /// <summary>
    /// The loaded city's row. The table is game data, filled at load and only read afterwards, so the row found is
    /// kept while the city and the table are the ones it was found for (a table handed in anew, or grown or shrunk,
    /// is searched again).
    /// </summary>
    private VehicleAffluenceStaticModel? FindRow()
    {
        var cityId = city.CurrentCityId;
        if (cityId == null)
        {
            return null;
        }

        var table = staticModel.affluence;
        if (ReferenceEquals(table, cachedRowTable) && string.Equals(cityId, cachedRowCity, StringComparison.Ordinal) && table.Count == cachedRowCount)
        {
            return cachedRow;
        }

        cachedRow = SearchRow(table, cityId);
        cachedRowTable = table;
        cachedRowCity = cityId;
        cachedRowCount = table.Count;
        return cachedRow;
    }

    private static VehicleAffluenceStaticModel? SearchRow(Dictionary<string, VehicleAffluenceStaticModel> table, string cityId)
    {
        foreach (var row in table.Values)
        {
            if (row.city == cityId)
            {
                return row;
            }
        }

        return null;
    }
}
