/*
 * Gives cooks a model class of their own while adding nothing to the employee model.
 */
namespace Cafe.Domains.People.CafePeople;

public class CookModel : EmployeeModel
{
    public CookModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }
}
