namespace Cafe.Domains.Clients.Staff;

/// <summary>The staff's log tag.</summary>
public static class StaffLog
{
    public const string Tag = "#EMPLOYEES#";
}
