/*
 * Creates the speed calculator for a converter's timed job, handing it the three bonus and staff
 * services held here. Each call returns a new calculator bound to one converter, while the
 * services are shared between them.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen;

internal sealed class KitchenTimedJobSpeedFactorServiceProvider : IKitchenTimedJobSpeedFactorServiceProvider
{
    private readonly IKitchenBonusesService _kitchenBonuses;
    private readonly IBonusesSystem _bonuses;
    private readonly IEmployeesSystem _employees;

    /// <summary>
    /// Missing services fail here, at composition, rather than when the first batch asks for its
    /// speed.
    /// </summary>
    public KitchenTimedJobSpeedFactorServiceProvider(IKitchenBonusesService kitchenBonuses, IBonusesSystem bonuses, IEmployeesSystem employees)
    {
        _kitchenBonuses = kitchenBonuses ?? throw new ArgumentNullException(nameof(kitchenBonuses));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
    }

    // The speed reads the machine's place under its kitchen, which only this domain's machines have.
    public ITimedJobSpeedFactorService CreateSpeedFactorService(IKitchenConverterZone converter) =>
        new KitchenTimedJobSpeedFactorService((KitchenConverterZoneController)converter, _kitchenBonuses, _bonuses, _employees);
}
