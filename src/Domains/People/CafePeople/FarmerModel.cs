/*
 * Sets farmers apart by class alone; state and behaviour are the employee model's.
 */
namespace Cafe.Domains.People.CafePeople;

public class FarmerModel : EmployeeModel
{
    public FarmerModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }
}
