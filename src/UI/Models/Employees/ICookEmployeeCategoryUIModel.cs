namespace Cafe.UI.Models.Employees;

/// <summary>The cooks' row: one slot per built kitchen converter.</summary>
public interface ICookEmployeeCategoryUIModel
{
    string CategoryId { get; }

    string TitleLocalized { get; }

    int MaxEmployees { get; }

    IReadOnlyList<ICookEmployeeAssignUIModel> CookEmployeesAssigned { get; }
}
