namespace Cafe.Domains.Clients.Staff;

/// <summary>The staff's log tag.</summary>
internal static class StaffLog
{
    public const string Tag = "#EMPLOYEES#";
}
