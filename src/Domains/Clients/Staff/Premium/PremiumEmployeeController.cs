using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Modules.Time;

namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>The day's offer as the shop shows it: what it is and how long it is still on sale.</summary>
public sealed class PremiumEmployeeController(PremiumEmployeeModel model, IServerTimeService serverTime)
{
    public PremiumEmployeeModel Model { get; } = model;

    public string Id => Model.StaticModel.Id;

    public int GemsCost => Model.StaticModel.GemsCost;

    public EmployeeController Employee => Model.Employee;

    /// <summary>Seconds until the next day's offer replaces this one.</summary>
    public float RemainingTime => PremiumDay.RemainingSeconds(Model.Day, serverTime.ServerTimeStamp);
}
