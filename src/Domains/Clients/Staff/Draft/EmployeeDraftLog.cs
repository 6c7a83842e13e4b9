/*
 * Holds the tag under which the draft's slots write their log lines.
 */
namespace Cafe.Domains.Clients.Staff.Draft;

internal static class EmployeeDraftLog
{
    public const string Tag = "#EMPLOYEE_DRAFT#";
}
