namespace Cafe.UI.Models.Employees;

/// <summary>Who can fill one place of a zone: the free employees and those of other places, never the one in it.</summary>
public interface IAssignEmployeeMenuUIModel
{
    IReadOnlyList<IEmployeeUIModel> UnassignedEmployees { get; }

    IReadOnlyList<IEmployeeUIModel> AssignedEmployees { get; }

    string ZoneName { get; }
}
