namespace Cafe.Domains.People.CafePeople;

internal class CookModel : EmployeeModel
{
    public CookModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }
}
