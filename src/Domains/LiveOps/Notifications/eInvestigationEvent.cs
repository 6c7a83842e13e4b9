/*
 * Tells an investigation's start from its finish; unset values read Unknown.
 */
namespace Cafe.Domains.LiveOps.Notifications;

public enum eInvestigationEvent
{
    Unknown = 0,
    Started = 1,
    Finished = 2,
}
