namespace Cafe.Domains.LiveOps.Notifications;

internal enum eInvestigationEvent
{
    Unknown = 0,
    Started = 1,
    Finished = 2,
}
