/*
 * Builds the object that tells a bake how fast to run, a new one on each call. The zone is looked
 * up once, at creation, while the bonuses are read later, each time the factor is asked for.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Oven;

internal sealed class OvenTimedJobSpeedFactorServiceProvider : IOvenTimedJobSpeedFactorServiceProvider
{
    private readonly IZonesSystem _zones;
    private readonly IEmployeesSystem _employees;
    private readonly IBonusesSystem _bonuses;
    private readonly IOvenBonusesService _ovenBonuses;

    public OvenTimedJobSpeedFactorServiceProvider(IZonesSystem zones, IEmployeesSystem employees, IBonusesSystem bonuses, IOvenBonusesService ovenBonuses)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _ovenBonuses = ovenBonuses ?? throw new ArgumentNullException(nameof(ovenBonuses));
    }

    /// <summary>
    /// An id that finds no oven zone gives null through the cast; the factor then leaves out the
    /// cook's work speed and keeps the duration bonus.
    /// </summary>
    public ITimedJobSpeedFactorService CreateSpeedFactor(string ovenZoneId) =>
        new OvenTimedJobSpeedFactorService(_zones.Find(ovenZoneId) as OvenZoneController, _employees, _bonuses, _ovenBonuses);
}
