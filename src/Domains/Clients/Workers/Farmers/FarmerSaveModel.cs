using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>
/// A saved farmer: the employee's record with the plot it works on. The plot is never written and never read: a
/// loaded farmer starts idle and looks for work again.
/// </summary>
internal sealed class FarmerSaveModel : EmployeeSaveModel
{
    public string? plotId;
}
