using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Employees;

/// <summary>The employee zones of the zone registry, read at each call so that levels and builds show at once.</summary>
public sealed class ZonesEmployeeZonesLookup(Lazy<IZonesSystem> zones) : IEmployeeZonesLookup
{
    public IReadOnlyList<EmployeeZoneInfo> EmployeeZones
    {
        get
        {
            var list = new List<EmployeeZoneInfo>();
            foreach (var zone in zones.Value.Zones)
            {
                if (Info(zone) is { } info)
                {
                    list.Add(info);
                }
            }

            return list;
        }
    }

    public EmployeeZoneInfo? Find(string? zoneId) => string.IsNullOrEmpty(zoneId) ? null : Info(zones.Value.Find(zoneId));

    private static EmployeeZoneInfo? Info(ZoneController? zone)
    {
        if (zone is not EmployeeZoneController employees || employees.CafeModel is not { } model)
        {
            return null;
        }

        var template = model.StaticModel;
        var parent = zone.Hierarchy?.ParentZone is CafeZoneController { CafeModel: { } parentModel } ? parentModel.StaticModel.UniqueLocalizationKey : null;
        var converter = zone as IKitchenConverterZone;
        return new EmployeeZoneInfo(
            model.id,
            zone.IsBuilt,
            template.WorkerType,
            template.ControllerType,
            template.Index,
            template.Icon,
            template.UniqueLocalizationKey,
            template.MaxWorkers,
            employees.EmployeeZoneModel?.MaxEmployees ?? 0,
            parent,
            converter != null,
            converter is { HasItem: true } ? converter.ConverterZoneModel.ItemId : null);
    }
}
