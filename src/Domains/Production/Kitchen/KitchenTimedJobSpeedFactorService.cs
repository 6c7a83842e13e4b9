using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>
/// The speed of a converter's batch, read on every tick so that a booster or a new cook counts at once.
/// </summary>
internal sealed class KitchenTimedJobSpeedFactorService : ITimedJobSpeedFactorService
{
    public const string MODIFY_WORK_SPEED = "MODIFY_WORK_SPEED";

    /// <summary>Bonuses far below zero would otherwise stop a batch for good or run it backwards.</summary>
    public const float MinimumFactor = 0.05f;

    private readonly KitchenConverterZoneController? _converter;
    private readonly IKitchenBonusesService _kitchenBonuses;
    private readonly IBonusesSystem _bonuses;
    private readonly IEmployeesSystem _employees;

    public KitchenTimedJobSpeedFactorService(
        KitchenConverterZoneController? converter, IKitchenBonusesService kitchenBonuses, IBonusesSystem bonuses, IEmployeesSystem employees)
    {
        _converter = converter;
        _kitchenBonuses = kitchenBonuses ?? throw new ArgumentNullException(nameof(kitchenBonuses));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
    }

    public float GetSpeedFactor()
    {
        if (_converter == null)
        {
            return 1f;
        }

        var factor = 1f + _kitchenBonuses.GetProduceDurationBonus(_converter.Model.id);
        var workerId = _converter.ConverterZoneModel.WorkerId;
        if (workerId != KitchenConversorZoneModel.NoWorker && _employees.Find(workerId)?.Model is EmployeeModel employee)
        {
            factor += _bonuses.GetBonus(employee.UniqueId, MODIFY_WORK_SPEED);
        }

        // The kitchen's own work speed improvement speeds every machine in it (its global share is in the cook's already).
        if (_converter.Hierarchy?.ParentZone is { } parent)
        {
            factor += _bonuses.GetBonus(parent.Model.id, MODIFY_WORK_SPEED) - _bonuses.GetGlobalBonus(MODIFY_WORK_SPEED);
        }

        if (_converter.Hierarchy?.ParentZone is KitchenZoneController { HasActiveBooster: true } kitchen)
        {
            factor *= kitchen.BoosterMultiplier;
        }

        return Math.Max(MinimumFactor, factor);
    }
}
