using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Save;

namespace Cafe.Domains.Clients.Staff.Services;

/// <summary>Tells the save, the screens, the quests, the problem notifications and the worker statistics of staff changes.</summary>
internal sealed class EmployeesEventsEmitter(
    // Lazy: the staff raises its events here (EmployeesSystem -> EmployeesEventsEmitter -> EmployeesSystem).
    Lazy<Employees.Secondary.IEmployeesSystem> employees,
    IUIEmployeesEventsListener ui,
    IProblemNotificationsService problems,
    IUpdateQuestsService quests,
    IStatisticsService statistics,
    IEmployeeItemsService items,
    ILog log,
    ISaveService? save = null) : IEmployeesEventsEmitter
{
    public const string WORKERS_HIRED = StaffStatistics.WORKERS_HIRED;
    public const string WorkerStatisticSuffix = "S_COUNT";

    public void OnEmployeeHired(EmployeeController employee, bool isNewHire)
    {
        ArgumentNullException.ThrowIfNull(employee);
        save?.Save(null);
        ui.OnEmployeeHired(employee.Id);
        log.Info(StaffLog.Tag, "employee with id = " + employee.Id + " hired");
        problems.RefreshNotifications();

        // The clones of an assignment, a release, a swap or a load are the same person to the player.
        if (isNewHire)
        {
            quests.AddQuestStatisticValue(WORKERS_HIRED, 1);
        }

        RefreshWorkerStatistics();
    }

    public void OnEmployeeFired(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        save?.Save(null);
        items.ReturnItemsOwnedBy(employee.UniqueId);
        ui.OnEmployeeFired(employee.Id);
        problems.RefreshNotifications();
        RefreshWorkerStatistics();
    }

    public void OnEmployeeAssignedToZone(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        ui.OnEmployeeAssignedToZone(employee.Id, employee.AssociatedZoneId ?? string.Empty);
        problems.RefreshNotifications();
        RefreshWorkerStatistics();
    }

    public void OnEmployeeFreeFromZone(EmployeeController employee, string zoneId)
    {
        ArgumentNullException.ThrowIfNull(employee);
        ui.OnEmployeeFreeFromZone(employee.Id, zoneId);
        problems.RefreshNotifications();
        RefreshWorkerStatistics();
    }

    public static string WorkerStatistic(string peopleType) => peopleType.ToUpperInvariant() + WorkerStatisticSuffix;

    // Every kind is recounted: a clone of another kind changes two counts at once (the freed waiter's and the
    // new employee's), and a handful of staff costs nothing to count.
    private void RefreshWorkerStatistics()
    {
        var staff = employees.Value.Employees;
        for (var k = 0; k < WorkerKinds.Length; k++)
        {
            var type = WorkerKinds[k];
            var count = 0;
            for (var i = 0; i < staff.Count; i++)
            {
                if (string.Equals(staff[i].Model.template.type, type, StringComparison.Ordinal))
                {
                    count++;
                }
            }

            statistics.SetInt(WorkerStatistic(type), count);
        }
    }

    private static readonly string[] WorkerKinds =
    [
        nameof(eCafePeopleType.COOK), nameof(eCafePeopleType.BARISTA), nameof(eCafePeopleType.WAITER),
        nameof(eCafePeopleType.FARMER), nameof(eCafePeopleType.OVENCOOK), nameof(eCafePeopleType.EMPLOYEE),
    ];
}
