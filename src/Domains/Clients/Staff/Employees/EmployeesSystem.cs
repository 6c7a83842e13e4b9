/*
 * Keeps the hired employees in a list and in an id lookup that must change together, which
 * Register and Unregister see to. A person changes kind by being copied: assigning, freeing and
 * swapping go through CloneEmployee, which makes a controller of the wanted people type, retires
 * the old one and hires the copy, so ids held from before go stale. Hiring a candidate copies it
 * as well. Loading takes two steps: LoadSaveModel rebuilds the staff and ties it to zones without
 * spawning, then PostLoad spawns those who have a zone.
 */
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The registry of hired employees, in hiring order, and the hire, clone, assign, swap, free and fire steps.</summary>
internal sealed class EmployeesSystem(
    ICafePeopleSystem people,
    IEmployeesCreatorService creator,
    IEmployeesZoneService zones,
    IEmployeesBonusesService bonuses,
    IEmployeesEventsEmitter events,
    ILog log) : IEmployeesSystem
{
    public const string LOAD_EVENT = "LOAD";

    private readonly List<EmployeeController> _order = [];
    private readonly Dictionary<int, EmployeeController> _byId = [];

    /// <summary>
    /// This is the live list, so a foreach over it throws once its body assigns, frees or fires
    /// someone; FindAll gives a separate list.
    /// </summary>
    public IReadOnlyList<EmployeeController> Employees => _order;

    IReadOnlyList<CafePeopleController> People.Secondary.IEmployeesSystem.Employees => _order;

    public AssignedEmployees AssignedEmployees => new(_order);

    public void Initialize()
    {
        _order.Clear();
        _byId.Clear();
    }

    public void Dispose()
    {
        _order.Clear();
        _byId.Clear();
    }

    public IReadOnlyList<EmployeeController> FindEmployeesAtZone(string zoneId) =>
        FindAll(e => e.HasZone && string.Equals(e.AssociatedZoneId, zoneId, StringComparison.Ordinal));

    public EmployeeController? CreatePremiumEmployee(string premiumEmployeeId) =>
        creator.CreateEmployee(new EmployeeCreationData { premiumEmployeeId = premiumEmployeeId });

    public EmployeeController? CreateEmployee() => creator.CreateEmployee(new EmployeeCreationData());

    /// <summary>
    /// Returns the id of the hired copy, the unchanged id when the employee is already hired, or -1
    /// when no copy can be made; in that last case the candidate stays in the people registry.
    /// </summary>
    public int HireEmployee(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        if (employee.IsHired)
        {
            log.Error(StaffLog.Tag, "Employee with id = " + employee.Id + " is already hired");
            return employee.Id;
        }

        var clone = creator.CreateEmployee(new EmployeeCreationData
        {
            employeeType = eCafePeopleType.EMPLOYEE,
            employeeVisualType = nameof(eCafePeopleType.CLIENT),
            premiumEmployeeId = employee.EmployeeModel?.PremiumEmployeeId,
            baseEmployee = employee,
        });
        if (clone == null)
        {
            log.Error(StaffLog.Tag, "could not create the hired copy of employee with id = " + employee.Id);
            return -1;
        }

        // The candidate lives on only as its hired copy; left in the people registry it would never leave it.
        people.RemovePerson(employee);
        return Hire(clone, isNewHire: true);
    }

    public void FireEmployee(int employeeId)
    {
        var employee = FindHired(employeeId);
        if (employee == null)
        {
            return;
        }

        if (employee.HasZone)
        {
            zones.FreeZone(employee);
        }

        Unregister(employee);
        people.RemovePerson(employee);
        // In this class only firing unloads bonuses; CloneEmployee skips the step and has Hire
        // load them for the copy.
        bonuses.UnloadBonuses(employee);
        events.OnEmployeeFired(employee);
    }

    public void SwapEmployees(int firstEmployeeId, int secondEmployeeId)
    {
        var first = FindHired(firstEmployeeId);
        var second = FindHired(secondEmployeeId);
        if (first == null || second == null)
        {
            return;
        }

        // Without this check the first FreeZone below would replace an assigned employee under a
        // new id, and the second would look up an id that is no longer registered.
        if (first.Id == second.Id)
        {
            log.Error(StaffLog.Tag, "trying to swap an employee with itself");
            return;
        }

        // Both zones are noted first because freeing replaces the controllers that hold them.
        var firstZone = first.HasZone ? first.AssociatedZoneId : null;
        var secondZone = second.HasZone ? second.AssociatedZoneId : null;
        // Both zones are emptied before either is filled. With employee 5 in zone A and employee 8
        // in none, 5 comes back as, say, 9 while 8 keeps its id; 8 then takes A under a new id,
        // and 9 stays without a zone because secondZone is null.
        var firstId = FreeZone(first.Id, clone: true);
        var secondId = FreeZone(second.Id, clone: true);
        if (firstZone != null)
        {
            AssociateToZone(secondId, firstZone, spawnInWorld: true);
        }

        if (secondZone != null)
        {
            AssociateToZone(firstId, secondZone, spawnInWorld: true);
        }
    }

    public int AssociateToZone(int employeeId, string zoneId) => AssociateToZone(employeeId, zoneId, spawnInWorld: true);

    public int AssociateToZone(int employeeId, string zoneId, bool spawnInWorld)
    {
        var employee = FindHired(employeeId);
        if (employee == null)
        {
            return -1;
        }

        // The type is looked up before anything is released, so an unknown zone returns -1 and
        // leaves the employee where it was.
        var workerType = zones.GetPeopleTypeForZoneId(zoneId);
        if (workerType == eCafePeopleType.UNKNOWN)
        {
            return -1;
        }

        if (employee.HasZone)
        {
            zones.FreeZone(employee);
        }

        // The copy takes the zone's worker type for both its class and its looks. The zone is then
        // tied to the copy, since the source is no longer registered by that point.
        var clone = CloneEmployee(employee, workerType, workerType);
        if (clone == null)
        {
            return -1;
        }

        zones.AssociateZone(clone, zoneId, spawnInWorld);
        return clone.Id;
    }

    public int FreeFromZone(int employeeId) => FreeZone(employeeId, clone: true);

    /// <summary>
    /// Gives the id to go on with: the same one when the employee is unknown, has no zone, or is
    /// freed without cloning, and the copy's id when the worker turns back into a plain EMPLOYEE
    /// with CLIENT looks.
    /// </summary>
    public int FreeZone(int employeeId, bool clone)
    {
        var employee = FindHired(employeeId);
        if (employee == null || !employee.HasZone)
        {
            return employeeId;
        }

        if (!clone)
        {
            zones.FreeZone(employee);
            return employeeId;
        }

        return CloneEmployee(employee, eCafePeopleType.EMPLOYEE, eCafePeopleType.CLIENT)?.Id ?? employeeId;
    }

    public EmployeeController? Find(int id) => _byId.GetValueOrDefault(id);

    CafePeopleController? People.Secondary.IEmployeesSystem.Find(int employeeId) => Find(employeeId);

    public T? Find<T>(Predicate<T> filter)
        where T : EmployeeController
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _order.Count; i++)
        {
            // The type test comes first, so the filter sees only employees of type T, and the
            // earliest match in the list wins.
            if (_order[i] is T employee && filter(employee))
            {
                return employee;
            }
        }

        return null;
    }

    public IReadOnlyList<EmployeeController> FindAll(Predicate<EmployeeController> filter) => FindAll<EmployeeController>(filter);

    public IReadOnlyList<T> FindAll<T>(Predicate<T> filter)
        where T : EmployeeController
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<T>();
        for (var i = 0; i < _order.Count; i++)
        {
            if (_order[i] is T employee && filter(employee))
            {
                found.Add(employee);
            }
        }

        return found;
    }

    public List<EmployeeSaveModel> GenerateSaveModel()
    {
        var records = new List<EmployeeSaveModel>(_order.Count);
        for (var i = 0; i < _order.Count; i++)
        {
            if (_order[i].Save() is EmployeeSaveModel record)
            {
                records.Add(record);
            }
        }

        return records;
    }

    public void LoadSaveModel(IReadOnlyList<EmployeeSaveModel> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        // Covers this call's records only; those with an empty unique id skip the duplicate check,
        // so several of them can load.
        var loaded = new HashSet<string>(StringComparer.Ordinal);
        foreach (var record in records)
        {
            if (record == null)
            {
                continue;
            }

            // One person is hired once: a second record with the same unique id would pay and place a double.
            if (!string.IsNullOrEmpty(record.uniqueId) && !loaded.Add(record.uniqueId))
            {
                log.Error(StaffLog.Tag, "the save holds employee " + record.uniqueId + " twice; the second record is not loaded");
                continue;
            }

            if (people.CreateControllerFromSaveModel(record) is not EmployeeController employee)
            {
                log.Error(StaffLog.Tag, "could not load employee of people type = " + record.peopleType);
                continue;
            }

            // Registration has to precede the assignment, which finds the employee by id. A
            // successful assignment puts a copy in its place, so this controller must not be used
            // afterwards.
            Register(employee);
            employee.Load(record);
            if (!string.IsNullOrEmpty(record.associatedZoneId))
            {
                AssociateToZone(employee.Id, record.associatedZoneId, spawnInWorld: false);
            }
        }
    }

    public void PostLoad()
    {
        // A copy: spawning tells the people and the zones, and nothing they do may change whom this walk reaches.
        var assigned = FindAll(static e => e.HasZone);
        for (var i = 0; i < assigned.Count; i++)
        {
            assigned[i].SpawnInWorld();
            assigned[i].SendEvent(LOAD_EVENT);
        }
    }

    /// <summary>
    /// Creates the copy first, so a failure returns null with the source still registered. Only
    /// then is the source freed from its zone and dropped; Hire appends the copy, which moves the
    /// person to the end of the list.
    /// </summary>
    private EmployeeController? CloneEmployee(EmployeeController source, eCafePeopleType peopleType, eCafePeopleType visualPeopleType)
    {
        var clone = creator.CreateEmployee(new EmployeeCreationData
        {
            employeeType = peopleType,
            employeeVisualType = visualPeopleType.ToString(),
            premiumEmployeeId = source.EmployeeModel?.PremiumEmployeeId,
            baseEmployee = source,
        });
        if (clone == null)
        {
            log.Error(StaffLog.Tag, "could not clone employee with id = " + source.Id + " into " + peopleType);
            return null;
        }

        if (source.HasZone)
        {
            zones.FreeZone(source);
        }

        Unregister(source);
        people.RemovePerson(source);
        Hire(clone, isNewHire: false);
        return clone;
    }

    /// <summary>
    /// Registers before announcing, so a listener can already find the employee by its id.
    /// </summary>
    private int Hire(EmployeeController employee, bool isNewHire)
    {
        employee.HireEmployee();
        Register(employee);
        bonuses.LoadBonuses(employee);
        events.OnEmployeeHired(employee, isNewHire);
        return employee.Id;
    }

    private EmployeeController? FindHired(int employeeId)
    {
        var employee = Find(employeeId);
        if (employee == null)
        {
            log.Error(StaffLog.Tag, "could not find hired employee with id = " + employeeId);
        }

        return employee;
    }

    private void Register(EmployeeController employee)
    {
        // The lookup decides: an id already present adds nothing to the list, which keeps one list
        // entry per id.
        if (_byId.TryAdd(employee.Id, employee))
        {
            _order.Add(employee);
        }
    }

    private void Unregister(EmployeeController employee)
    {
        if (_byId.Remove(employee.Id))
        {
            _order.Remove(employee);
        }
    }
}
