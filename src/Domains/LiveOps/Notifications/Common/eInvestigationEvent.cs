/*
 * Names investigation events; GetEventType falls back to Unknown, the zero value.
 */
namespace Cafe.Domains.LiveOps.Notifications.Common;

public enum eInvestigationEvent
{
    Unknown = 0,
    Started = 1,
    Finished = 2,
}
