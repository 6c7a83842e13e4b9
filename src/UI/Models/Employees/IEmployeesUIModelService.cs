namespace Cafe.UI.Models.Employees;

/// <summary>The employee screens' read models over the staff, the draft and the zones; none of them changes anything.</summary>
public interface IEmployeesUIModelService
{
    IEmployeeUIModel GetEmployeeUIModel(int employeeId);

    IEmployeeCategoryUIModel GetEmployeeCategoryUIModel(string categoryId);

    IEmployeeListUIModel GetEmployeeListUIModel();

    IAssignEmployeeMenuUIModel GetAssignEmployeeMenuUIModel(int employeeId, string zoneId);

    IHireMenuUIModel GetHireMenuUIModel(string? zoneId);

    bool ZoneHasAvailableWorkerSlots(string zoneId);
}
