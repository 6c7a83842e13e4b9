namespace Cafe.Domains.People.CafePeople;

internal class FarmerModel : EmployeeModel
{
    public FarmerModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }
}
