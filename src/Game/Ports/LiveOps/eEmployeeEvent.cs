namespace Cafe.Game.Ports.LiveOps;

/// <summary>The employee events of the in-game notifications: staff raises them by name, the bar reads them back.</summary>
public enum eEmployeeEvent
{
    Unknown = 0,
    Generated = 1,
    Hired = 2,
    Fired = 3,
}
