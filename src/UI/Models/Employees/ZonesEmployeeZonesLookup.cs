/*
 * Flattens registry zones into EmployeeZoneInfo records for the employee screens. Both the full
 * list and the single lookup go through Info, which drops zones that are not employee zones, so
 * they agree on what counts. A returned record holds the values of its moment; call again to see
 * later changes.
 */
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Employees;

/// <summary>The employee zones of the zone registry, read at each call so that levels and builds show at once.</summary>
public sealed class ZonesEmployeeZonesLookup(IZonesSystem zones) : IEmployeeZonesLookup
{
    public IReadOnlyList<EmployeeZoneInfo> EmployeeZones
    {
        get
        {
            var list = new List<EmployeeZoneInfo>();
            foreach (var zone in zones.Zones)
            {
                if (Info(zone) is { } info)
                {
                    list.Add(info);
                }
            }

            return list;
        }
    }

    /// <summary>
    /// An empty id is answered without asking the registry; an id it does not find passes through
    /// Info as null.
    /// </summary>
    public EmployeeZoneInfo? Find(string? zoneId) => string.IsNullOrEmpty(zoneId) ? null : Info(zones.Find(zoneId));

    private static EmployeeZoneInfo? Info(IZone? zone)
    {
        if (zone is not IEmployeeZone employees)
        {
            return null;
        }

        // Only a cafe zone as parent gives a title key; otherwise it stays null.
        var parent = zone.Parent is ICafeZone cafeParent ? cafeParent.UniqueLocalizationKey : null;
        var converter = zone as IKitchenConverterZone;
        // The item id is read only while the converter has an item.
        return new EmployeeZoneInfo(
            employees.Id,
            employees.IsBuilt,
            employees.WorkerType,
            employees.ControllerType,
            employees.Index,
            employees.Icon ?? string.Empty,
            employees.UniqueLocalizationKey,
            employees.MaxWorkers,
            employees.MaxEmployees,
            parent,
            converter != null,
            converter is { HasItem: true } ? converter.ConverterZoneModel.ItemId : null);
    }
}
