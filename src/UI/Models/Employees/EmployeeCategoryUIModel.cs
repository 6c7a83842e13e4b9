namespace Cafe.UI.Models.Employees;

/// <summary>A row whose slots and values were fixed when it was built; each slot reads its employee live.</summary>
public sealed record EmployeeCategoryUIModel(
    string CategoryId,
    string TitleLocalized,
    string? ZoneNameLocalized,
    int LevelRequiredForNextEmployee,
    IReadOnlyList<IEmployeeSmallPortraitUIModel> EmployeesAssigned) : IEmployeeCategoryUIModel;
