namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>The premium employees' log tag.</summary>
internal static class PremiumEmployeesLog
{
    public const string Tag = "#PREMIUM_EMPLOYEES#";
}
