namespace Cafe.Domains.Clients.Staff.Employees.Primary;

/// <summary>The statistics the staff counts, by the names quests and progress read them under.</summary>
public static class StaffStatistics
{
    public const string WORKERS_HIRED = "WORKERS_HIRED";
}
