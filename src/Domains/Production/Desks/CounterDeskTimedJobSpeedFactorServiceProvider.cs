/*
 * Builds a new speed calculation for each desk, handing every one the same bonus and employee
 * systems, so a desk controller can get its job's speed without knowing either system.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.Secondary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Desks;

internal sealed class CounterDeskTimedJobSpeedFactorServiceProvider(IBonusesSystem bonuses, IEmployeesSystem employees)
    : ICounterDeskTimedJobSpeedFactorServiceProvider
{
    public ITimedJobSpeedFactorService CreateSpeedFactorService(CounterDeskZoneController desk) =>
        new CounterDeskTimedJobSpeedFactorService(desk, bonuses, employees);
}
