namespace Cafe.Domains.People.CafePeople;

/// <summary>The model every employee kind is built on; the staff domain fills what it keeps of an employee.</summary>
public class EmployeeModel : CafePeopleModel
{
    public EmployeeModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }

    /// <summary>The employee's id in the staff's save, which outlives the person's scene id.</summary>
    public string UniqueId { get; set; } = string.Empty;
}
