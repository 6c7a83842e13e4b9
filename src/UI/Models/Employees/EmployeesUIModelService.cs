/*
 * Turns the live staff and zones into models for the employee list, assignment and hire screens.
 * GetEmployeeListUIModel gathers the worker types of the built zones, makes a row for each through
 * GetEmployeeCategoryUIModel, or CookCategoryModel for cooks, and ends with a row for employees
 * without a zone. Employees are matched to zones by AssociatedZoneId, in the staff's order.
 */
namespace Cafe.UI.Models.Employees;

/// <summary>
/// Builds the employee screens' models. Rows are fixed when built (a hire shows when the screen asks again); each
/// slot and each employee model reads the live staff on every property.
/// </summary>
public sealed class EmployeesUIModelService : IEmployeesUIModelService
{
    /// <summary>
    /// Compared with the zones' WorkerType, so it has to match that value exactly.
    /// </summary>
    public const string CookCategory = "COOK";
    public const string NotAssignedCategory = "NOT_ASSIGNED";

    private readonly EmployeeUIModelServices _services;

    public EmployeesUIModelService(EmployeeUIModelServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public IEmployeeUIModel GetEmployeeUIModel(int employeeId) => new EmployeeUIModel(employeeId, _services);

    public IEmployeeCategoryUIModel GetEmployeeCategoryUIModel(string categoryId)
    {
        ArgumentNullException.ThrowIfNull(categoryId);
        // A zone that is not built yet serves too, so a category can be shown before its zone
        // stands.
        var zone = FirstZoneOf(categoryId, builtOnly: false);
        if (zone is null)
        {
            // A category without a zone still gets a titled row, with no zone name, no slots and
            // -1 as the level.
            return new EmployeeCategoryUIModel(categoryId, Title(categoryId), null, -1, []);
        }

        var employees = EmployeesAt(zone.Id);
        // A negative capacity would make the list's constructor throw.
        var slots = new List<IEmployeeSmallPortraitUIModel>(Math.Max(zone.MaxEmployees, 0));
        for (var i = 0; i < zone.MaxEmployees; i++)
        {
            // With three places and one employee, the first slot is filled and two are empty.
            // Employees beyond the number of places get no slot.
            slots.Add(new EmployeeAssignUIModel(i < employees.Count ? employees[i] : null, zone.Id, _services));
        }

        return new EmployeeCategoryUIModel(categoryId, Title(categoryId), _services.ZoneName(zone), LevelRequiredForNextEmployee(zone), slots);
    }

    public IEmployeeListUIModel GetEmployeeListUIModel()
    {
        // A list rather than a set, so the rows follow the order in which the types first appear
        // among the built zones.
        var types = new List<string>();
        foreach (var zone in _services.Zones.EmployeeZones)
        {
            if (zone.IsBuilt && !types.Contains(zone.WorkerType, StringComparer.Ordinal))
            {
                types.Add(zone.WorkerType);
            }
        }

        var categories = new List<IEmployeeCategoryUIModel>();
        ICookEmployeeCategoryUIModel? cooks = null;
        foreach (var type in types)
        {
            // Cooks are kept out of the ordinary rows because their slots also carry a converter's
            // product icon; cooks stays null when no built zone has this type.
            if (type == CookCategory)
            {
                cooks = CookCategoryModel();
            }
            else
            {
                categories.Add(GetEmployeeCategoryUIModel(type));
            }
        }

        var unassigned = new List<IEmployeeSmallPortraitUIModel>();
        foreach (var employee in _services.Staff.Employees)
        {
            if (string.IsNullOrEmpty(employee.AssociatedZoneId))
            {
                unassigned.Add(new EmployeeAssignUIModel(employee.Id, null, _services));
            }
        }

        // The row is left out when everybody has a place. Its level is 0, not the -1 that other
        // rows use when no level adds a place.
        if (unassigned.Count > 0)
        {
            categories.Add(new EmployeeCategoryUIModel(NotAssignedCategory, Title(NotAssignedCategory), null, 0, unassigned));
        }

        return new EmployeeListUIModel(categories, cooks);
    }

    /// <summary>
    /// A null zone id becomes empty here, before it reaches the model's zone lookup.
    /// </summary>
    public IAssignEmployeeMenuUIModel GetAssignEmployeeMenuUIModel(int employeeId, string zoneId) =>
        new AssignEmployeeMenuUIModel(employeeId, zoneId ?? string.Empty, _services);

    public IHireMenuUIModel GetHireMenuUIModel(string? zoneId) => new HireMenuUIModel(zoneId, _services);

    /// <summary>False for an id that names no employee zone: such a zone has no place to offer.</summary>
    public bool ZoneHasAvailableWorkerSlots(string zoneId)
    {
        if (_services.Zones.Find(zoneId) is not { } zone)
        {
            return false;
        }

        // Counts the employees now in the zone, so a zone with two places and two employees has
        // none to offer.
        return EmployeesAt(zone.Id).Count < zone.MaxEmployees;
    }

    /// <summary>The 1-based level of the first per-level worker count above the places now; -1 when none is.</summary>
    public static int LevelRequiredForNextEmployee(EmployeeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        // With worker counts 1, 1, 2, 3 and one place now, the first larger count is at index 2,
        // so the answer is level 3.
        for (var i = 0; i < zone.MaxWorkers.Count; i++)
        {
            if (zone.MaxWorkers[i] > zone.MaxEmployees)
            {
                return i + 1;
            }
        }

        return -1;
    }

    private ICookEmployeeCategoryUIModel CookCategoryModel()
    {
        // Sorted by Index, so the slots don't depend on the order in which the lookup lists the
        // zones.
        var converters = _services.Zones.EmployeeZones
            .Where(z => z.IsBuilt && z.IsKitchenConverter)
            .OrderBy(z => z.Index)
            .ToList();
        var slots = new List<ICookEmployeeAssignUIModel>(converters.Count);
        foreach (var converter in converters)
        {
            var cooks = EmployeesAt(converter.Id);
            // One slot per converter: the first cook in the staff's order fills it, and a
            // converter without a cook keeps an empty slot.
            slots.Add(new CookEmployeeAssignUIModel(cooks.Count > 0 ? cooks[0] : null, converter.Id, _services));
        }

        return new CookEmployeeCategoryUIModel(CookCategory, Title(CookCategory), slots);
    }

    private EmployeeZoneInfo? FirstZoneOf(string workerType, bool builtOnly)
    {
        foreach (var zone in _services.Zones.EmployeeZones)
        {
            if (zone.WorkerType == workerType && (!builtOnly || zone.IsBuilt))
            {
                return zone;
            }
        }

        return null;
    }

    /// <summary>
    /// Collected afresh at each call, so a changed assignment counts the next time a row is built
    /// or a place is sought.
    /// </summary>
    private List<int> EmployeesAt(string zoneId)
    {
        var ids = new List<int>();
        foreach (var employee in _services.Staff.Employees)
        {
            if (employee.AssociatedZoneId == zoneId)
            {
                ids.Add(employee.Id);
            }
        }

        return ids;
    }

    /// <summary>
    /// Category "COOK" reads the text "EMPLOYEE_CATEGORY_COOK", so a new worker type needs a text
    /// under its own key.
    /// </summary>
    private string Title(string categoryId) => _services.UI.Text("EMPLOYEE_CATEGORY_" + categoryId, "EMPLOYEES");
}
