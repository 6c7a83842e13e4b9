using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Oven;

/// <summary>The bake's speed: 1, plus the cook's work speed and the oven's duration bonus, read on every tick.</summary>
internal sealed class OvenTimedJobSpeedFactorService : ITimedJobSpeedFactorService
{
    public const string MODIFY_WORK_SPEED = "MODIFY_WORK_SPEED";

    /// <summary>Bonuses far below zero would otherwise stop a bake for good or run it backwards.</summary>
    public const float MinimumFactor = 0.05f;

    private readonly OvenZoneController? _oven;
    private readonly IEmployeesSystem _employees;
    private readonly IBonusesSystem _bonuses;
    private readonly IOvenBonusesService _ovenBonuses;

    public OvenTimedJobSpeedFactorService(OvenZoneController? oven, IEmployeesSystem employees, IBonusesSystem bonuses, IOvenBonusesService ovenBonuses)
    {
        _oven = oven;
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _ovenBonuses = ovenBonuses ?? throw new ArgumentNullException(nameof(ovenBonuses));
    }

    public float GetSpeedFactor()
    {
        var factor = 1f;
        if (_oven?.OvenZoneModel is { HasWorker: true } model && _employees.Find(model.WorkerId)?.Model is EmployeeModel employee)
        {
            factor = 1f + _bonuses.GetBonus(employee.UniqueId, MODIFY_WORK_SPEED);
        }

        factor += _ovenBonuses.GetProduceDurationBonus();
        return float.IsFinite(factor) ? Math.Max(MinimumFactor, factor) : 1f;
    }
}
