using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.People.Secondary;

/// <summary>Recomputes an employee's trait and skin bonuses; the staff domain implements it.</summary>
public interface IEmployeesBonusesService
{
    void LoadBonuses(CafePeopleController employee);
}
