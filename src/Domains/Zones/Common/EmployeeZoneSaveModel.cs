namespace Cafe.Domains.Zones.Common;

public class EmployeeZoneSaveModel : CafeZoneSaveModel
{
    /// <summary>Written empty and not read back: employees save their own zone.</summary>
    public int[] employeeIds = [];
}
