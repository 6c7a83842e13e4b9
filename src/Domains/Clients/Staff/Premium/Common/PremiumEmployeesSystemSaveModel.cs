using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Premium.Common;

/// <summary>The day's offer in the save root, kept for the main city only.</summary>
public sealed class PremiumEmployeesSystemSaveModel
{
    public int lastDayAccessed = -1;
    public string lastGeneratedEmployee = string.Empty;
    public EmployeeSaveModel? dailyEmployee;
}
