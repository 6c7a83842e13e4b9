using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Desks;

/// <summary>How fast a desk's order job runs: the desk's and the counter's work speed plus that of the barista at the desk.</summary>
internal sealed class CounterDeskTimedJobSpeedFactorService : ITimedJobSpeedFactorService
{
    public const string WORK_SPEED = "WORK_SPEED";
    public const string MODIFY_WORK_SPEED = "MODIFY_WORK_SPEED";

    /// <summary>
    /// Negative bonuses could stop or reverse the job for good, leaving a client at the desk for ever; the
    /// slowest job still ends.
    /// </summary>
    public const float MinimumFactor = 0.05f;

    private readonly CounterDeskZoneController _desk;
    private readonly IBonusesSystem _bonuses;
    private readonly IEmployeesSystem _employees;

    public CounterDeskTimedJobSpeedFactorService(CounterDeskZoneController desk, IBonusesSystem bonuses, IEmployeesSystem employees)
    {
        _desk = desk ?? throw new ArgumentNullException(nameof(desk));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
    }

    public float GetSpeedFactor()
    {
        // The desk's own speed improvement and the counter's both count.
        var factor = 1f + _bonuses.GetBonus(_desk.Model.id, WORK_SPEED);
        if (_desk.Hierarchy.ParentZone is { } counter)
        {
            factor += _bonuses.GetBonus(counter.Model.id, WORK_SPEED);
        }

        if (_desk.HasBarista && _employees.Find(_desk.AssignedBaristaId)?.Model is EmployeeModel employee)
        {
            factor += _bonuses.GetBonus(employee.UniqueId, MODIFY_WORK_SPEED);
        }

        return Math.Max(MinimumFactor, factor);
    }
}
