namespace Cafe.Domains.Clients.Staff.Managers;

internal static class ManagersConstants
{
    public const string OFFLINE_TYPE = "OFFLINE";
    public const string NO_ADS_TYPE = "NO_ADS";
    public const string MONEY_TYPE = "MONEY";
    public const string EVENT_POINTS_TYPE = "EVENT_POINTS";

    // The event city's own managers, fired whenever the event's progress is reset or the next city is prepared.
    public const string EVENT_OFFLINE_ID = "EVENT_OFFLINE";
    public const string EVENT_MONEY_ID = "EVENT_MONEY";
    public const string EVENT_POINTS_ID = "EVENT_POINTS";
}
