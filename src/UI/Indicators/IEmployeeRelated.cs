namespace Cafe.UI.Indicators;

/// <summary>A component that follows one employee; the widget showing the employee hands it the id.</summary>
public interface IEmployeeRelated
{
    int EmployeeId { get; set; }
}
