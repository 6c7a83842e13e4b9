/*
 * Fulfils the bonuses contract by doing nothing, so the employee passed in stays unchanged.
 */
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.People.Services;

internal sealed class NullEmployeesBonusesService : IEmployeesBonusesService
{
    public void LoadBonuses(CafePeopleController employee)
    {
    }
}
