using Cafe.Domains.People.Common;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>A saved employee: hired staff, draft candidates and the premium offer all use it.</summary>
public class EmployeeSaveModel : CafePeopleSaveModel
{
    public bool hired;
    public string uniqueId = string.Empty;
    public string name = string.Empty;
    public string? associatedZoneId;
    public string premiumEmployeeeId = string.Empty;
    public List<string> traits = [];
}
