/*
 * Holds the cooks' row; its maximum is the slot count, filled or empty.
 */
namespace Cafe.UI.Models.Employees;

public sealed record CookEmployeeCategoryUIModel(
    string CategoryId,
    string TitleLocalized,
    IReadOnlyList<ICookEmployeeAssignUIModel> CookEmployeesAssigned) : ICookEmployeeCategoryUIModel
{
    public int MaxEmployees => CookEmployeesAssigned.Count;
}
