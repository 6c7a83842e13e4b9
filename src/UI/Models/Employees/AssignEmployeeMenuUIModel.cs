namespace Cafe.UI.Models.Employees;

/// <summary>Both lists are built anew on every read, in the staff's order, without the employee now in the place.</summary>
public sealed class AssignEmployeeMenuUIModel(int employeeInPlaceId, string zoneId, EmployeeUIModelServices services) : IAssignEmployeeMenuUIModel
{
    public IReadOnlyList<IEmployeeUIModel> UnassignedEmployees => List(assigned: false);

    public IReadOnlyList<IEmployeeUIModel> AssignedEmployees => List(assigned: true);

    public string ZoneName => services.Zones.Find(zoneId) is { } zone ? services.ZoneName(zone) : string.Empty;

    private List<IEmployeeUIModel> List(bool assigned)
    {
        var list = new List<IEmployeeUIModel>();
        foreach (var employee in services.Staff.Employees)
        {
            if (employee.Id != employeeInPlaceId && !string.IsNullOrEmpty(employee.AssociatedZoneId) == assigned)
            {
                list.Add(new EmployeeUIModel(employee.Id, services));
            }
        }

        return list;
    }
}
