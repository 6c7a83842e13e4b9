using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.StaticData;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// Cars per minute, worked out afresh at every read: the loaded city's base rate raised by the statistics that
/// reached their thresholds, times the global, the zones' own (the room's improvement) and the staff's client bonuses.
/// </summary>
/// <param name="zones">The zones whose own client bonus counts; without them only the global one does.</param>
internal sealed class VehicleDataRepository(
    CafeGameStaticModel staticModel,
    IVehiclesCityService city,
    IStatisticsSystem statistics,
    IBonusesSystem bonuses,
    IVehicleEmployeesBonusService employees,
    Lazy<IZonesSystem>? zones = null) : IVehicleDataRepository
{
    public const string MORE_CLIENTS = "MORE_CLIENTS";
    public const string MODIFY_CLIENT_GENERATION = "MODIFY_CLIENT_GENERATION";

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

    public float BonusFactor => 1f + bonuses.GetGlobalBonus(MORE_CLIENTS) + ZonesOwnBonus() + employees.GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION);

    /// <summary>What the zones' own client improvements add, each without the global share its bonus holds.</summary>
    private float ZonesOwnBonus()
    {
        if (zones is null)
        {
            return 0f;
        }

        var global = bonuses.GetGlobalBonus(MORE_CLIENTS);
        var sum = 0f;
        var all = zones.Value.Zones;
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

    private VehicleAffluenceStaticModel? FindRow()
    {
        var cityId = city.CurrentCityId;
        if (cityId == null)
        {
            return null;
        }

        foreach (var row in staticModel.affluence.Values)
        {
            if (row.city == cityId)
            {
                return row;
            }
        }

        return null;
    }
}
