/*
 * Names employee events; GetEventType falls back to Unknown, the zero value.
 */
namespace Cafe.Domains.LiveOps.Notifications.Common;

public enum eEmployeeEvent
{
    Unknown = 0,
    Generated = 1,
    Hired = 2,
    Fired = 3,
}
