using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Draft.Common;

/// <summary>One draft slot; the candidate is written only while the slot shows one.</summary>
public sealed class EmployeeDraftSlotSaveModel
{
    public eEmployeeDraftSlotState state;

    public float remainingTime;

    public EmployeeSaveModel? employee;

    /// <summary>The id the candidate was marked new under when saved; the restored candidate takes over its news.</summary>
    public string? newsId;
}
