/*
 * Carries the ordinary rows and, apart, the cooks' row or null.
 */
namespace Cafe.UI.Models.Employees;

public sealed record EmployeeListUIModel(
    IReadOnlyList<IEmployeeCategoryUIModel> EmployeesCategories,
    ICookEmployeeCategoryUIModel? CookEmployeesCategory) : IEmployeeListUIModel;
