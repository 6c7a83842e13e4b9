/*
 * Groups the collaborators that EmployeeController and its worker kinds use, so a new one is added
 * here without changing each constructor. Each argument is checked for null on construction, so a
 * missing service fails here and not later in the middle of a load or save.
 */
using Cafe.Core.Ids;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>What every employee's controller needs from the container, in one piece so that the worker kinds' controllers stay short.</summary>
public sealed class EmployeeControllerServices(
    IEmployeeTraitsService traits,
    IEmployeesBonusesService bonuses,
    IEmployeesPremiumEmployeesService premium,
    DynamicIdsGeneratorUseCases ids,
    Func<EmployeeController, EmployeeAssociatedZoneSubController> zoneFactory,
    Func<EmployeeController, EmployeeAttibutesSubController> attributesFactory,
    EmployeeStateMachines stateMachines,
    ILog log)
{
    public IEmployeeTraitsService Traits { get; } = traits ?? throw new ArgumentNullException(nameof(traits));

    public IEmployeesBonusesService Bonuses { get; } = bonuses ?? throw new ArgumentNullException(nameof(bonuses));

    public IEmployeesPremiumEmployeesService Premium { get; } = premium ?? throw new ArgumentNullException(nameof(premium));

    /// <summary>
    /// Used on load, when a record carries no unique id.
    /// </summary>
    public DynamicIdsGeneratorUseCases Ids { get; } = ids ?? throw new ArgumentNullException(nameof(ids));

    /// <summary>
    /// Takes the employee as its argument because each sub-controller belongs to one employee;
    /// InitializeInternal calls it with itself.
    /// </summary>
    public Func<EmployeeController, EmployeeAssociatedZoneSubController> ZoneFactory { get; } = zoneFactory ?? throw new ArgumentNullException(nameof(zoneFactory));

    public Func<EmployeeController, EmployeeAttibutesSubController> AttributesFactory { get; } = attributesFactory ?? throw new ArgumentNullException(nameof(attributesFactory));

    /// <summary>
    /// Handed to AttachStateMachine together with the view, so a worker kind can pick its own
    /// machine.
    /// </summary>
    public EmployeeStateMachines StateMachines { get; } = stateMachines ?? throw new ArgumentNullException(nameof(stateMachines));

    public ILog Log { get; } = log ?? throw new ArgumentNullException(nameof(log));
}
