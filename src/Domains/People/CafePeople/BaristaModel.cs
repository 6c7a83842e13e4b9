namespace Cafe.Domains.People.CafePeople;

public class BaristaModel : EmployeeModel
{
    public BaristaModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }

    /// <summary>The counter desk the barista works at; empty while it has none.</summary>
    public string AssignedDeskId { get; set; } = string.Empty;
}
