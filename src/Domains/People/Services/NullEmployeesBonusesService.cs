using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.People.Services;

public sealed class NullEmployeesBonusesService : IEmployeesBonusesService
{
    public void LoadBonuses(CafePeopleController employee)
    {
    }
}
