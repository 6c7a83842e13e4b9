namespace Cafe.Domains.Clients.Staff.Draft;

/// <summary>The employee events of the in-game notifications.</summary>
public enum eEmployeeEvent
{
    Unknown = 0,
    Generated = 1,
    Hired = 2,
    Fired = 3,
}
