/*
 * Answers the kitchen's questions about bonuses and chances by forwarding them to the bonus, zone
 * and employee systems. Storage and duration bonuses are looked up under the zone's id, while the
 * ingredient bonus goes from the zone to its cook and is looked up under that employee's id.
 * Amounts pass through RoundToInt because stock is counted in whole units; the duration bonus
 * stays a float. Nothing is cached here, so each call asks the systems again.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Production.Kitchen;

internal sealed class KitchenBonusesService : IKitchenBonusesService
{
    public const string INPUT_STORAGE_AMOUNT = "INPUT_STORAGE_AMOUNT";
    public const string STORAGE_AMOUNT = "STORAGE_AMOUNT";
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";
    public const string MODIFY_INGREDIENTS_AMOUNT = "MODIFY_INGREDIENTS_AMOUNT";
    public const int AnyWorker = -1;

    private readonly IBonusesSystem _bonuses;
    private readonly IEmployeesSystem _employees;
    private readonly IZonesBonusProvider _zoneBonuses;
    private readonly IZonesSystem _zones;

    public KitchenBonusesService(IBonusesSystem bonuses, IEmployeesSystem employees, IZonesBonusProvider zoneBonuses, IZonesSystem zones)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _zoneBonuses = zoneBonuses ?? throw new ArgumentNullException(nameof(zoneBonuses));
    }

    public int GetInputStorageAmountBonus(string zoneId) => RoundToInt(_bonuses.GetBonus(zoneId, INPUT_STORAGE_AMOUNT));

    public int GetOutputStorageAmountBonus(string zoneId) => RoundToInt(_bonuses.GetBonus(zoneId, STORAGE_AMOUNT));

    public float GetProduceDurationBonus(string zoneId) => _bonuses.GetBonus(zoneId, PRODUCE_DURATION);

    /// <summary>
    /// Asks with AnyWorker, so the answer is not tied to the cook who is at the machine.
    /// </summary>
    public bool IsInstantJobChance(string zoneId) => _zoneBonuses.IsInstantJob(zoneId, AnyWorker);

    public bool IsDestroyedProductChance(string zoneId) => _zoneBonuses.IsDestroyedProductChance(zoneId);

    /// <summary>A converter follows one cook at a time, so the cook it names is the employee at the zone.</summary>
    public int GetLessIngredientsBonus(string zoneId)
    {
        // The bonus is 0 when the zone is not a converter, has no cook, or names an id that yields
        // no EmployeeModel.
        if (_zones.Find(zoneId) is not KitchenConverterZoneController { ConverterZoneModel.WorkerId: var workerId }
            || workerId == KitchenConversorZoneModel.NoWorker
            || _employees.Find(workerId)?.Model is not EmployeeModel employee)
        {
            return 0;
        }

        return RoundToInt(_bonuses.GetBonus(employee.UniqueId, MODIFY_INGREDIENTS_AMOUNT));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -1.5 gives -2.
    /// </summary>
    private static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
