namespace Cafe.Domains.Clients.Staff.Draft;

public static class EmployeeDraftLog
{
    public const string Tag = "#EMPLOYEE_DRAFT#";
}
