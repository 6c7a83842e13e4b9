namespace Cafe.UI.Models.Employees;

/// <summary>The employees menu's rows: one per worker type, the unassigned row last, and the cooks' row apart.</summary>
public interface IEmployeeListUIModel
{
    IReadOnlyList<IEmployeeCategoryUIModel> EmployeesCategories { get; }

    /// <summary>None when no built zone is worked by cooks.</summary>
    ICookEmployeeCategoryUIModel? CookEmployeesCategory { get; }
}
