using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// What the problem checks read of the cafe: its built plots and kitchen converters in the zone registry's order,
/// where the cooks and the other employees work, and the first built zone of a kind with the staff it holds.
/// The lists are refilled on each ask, so a refresh allocates only when the cafe grew.
/// </summary>
// Lazy: the UI scene builds the problem notifications, and the staff's events reach UI listeners that hold the UI system (CafeUIScene -> ProblemNotificationsService -> this -> EmployeesSystem -> UIEmployeesEventsListener -> CafeUISystem).
public sealed class CafeProblemNotificationsData(Lazy<IZonesSystem> zones, Lazy<IEmployeesSystem> employees) : IProblemNotificationsDataProvider
{
    private static readonly string CookType = nameof(eCafePeopleType.COOK);

    private readonly List<ProblemPlot> _plots = [];
    private readonly List<ProblemConverter> _converters = [];
    private readonly List<string> _cookZones = [];
    private readonly List<string> _employeeZones = [];

    public IReadOnlyList<ProblemPlot> GetBuiltPlots()
    {
        _plots.Clear();
        var all = zones.Value.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is PlotZoneController { IsBuilt: true } plot)
            {
                _plots.Add(new ProblemPlot(plot.Model.id, !string.IsNullOrEmpty(plot.PlotModel?.CropType)));
            }
        }

        return _plots;
    }

    public IReadOnlyList<ProblemConverter> GetBuiltKitchenConverters()
    {
        _converters.Clear();
        var all = zones.Value.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is IKitchenConverterZone { IsBuilt: true } converter)
            {
                _converters.Add(new ProblemConverter(converter.Model.id, converter.HasMinimunCapacityForCurrentRecipe()));
            }
        }

        return _converters;
    }

    public IReadOnlyList<string> GetAssignedCookZoneIds() => AssignedZoneIds(_cookZones, CookType);

    public IReadOnlyList<string> GetAssignedEmployeeZoneIds() => AssignedZoneIds(_employeeZones, null);

    public ProblemEmployeeZone? FindFirstBuiltEmployeeZone(string zoneType)
    {
        var all = zones.Value.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is EmployeeZoneController { IsBuilt: true } zone
                && string.Equals(zone.Model.template.zoneType, zoneType, StringComparison.Ordinal))
            {
                return new ProblemEmployeeZone(zone.Model.id, zone.EmployeeZoneModel?.MaxEmployees ?? 0);
            }
        }

        return null;
    }

    private List<string> AssignedZoneIds(List<string> into, string? workerType)
    {
        into.Clear();
        foreach (var employee in employees.Value.AssignedEmployees)
        {
            if (employee.AssociatedZoneId is { } zoneId
                && (workerType is null || string.Equals(employee.Model.template.type, workerType, StringComparison.Ordinal)))
            {
                into.Add(zoneId);
            }
        }

        return into;
    }
}
