namespace Cafe.UI.Models.Employees;

/// <summary>One row of the employees menu: a worker type's zone places, or the employees who work nowhere.</summary>
public interface IEmployeeCategoryUIModel
{
    string CategoryId { get; }

    string TitleLocalized { get; }

    /// <summary>None for the unassigned row.</summary>
    string? ZoneNameLocalized { get; }

    /// <summary>The zone level that opens another place; -1 when none does, 0 for the unassigned row.</summary>
    int LevelRequiredForNextEmployee { get; }

    IReadOnlyList<IEmployeeSmallPortraitUIModel> EmployeesAssigned { get; }
}
