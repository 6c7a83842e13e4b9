namespace Cafe.Domains.People.CafePeople;

public class BaristaModel : EmployeeModel
{
    public BaristaModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }
}
