namespace Cafe.Domains.LiveOps.Notifications;

public enum ePlotEvent
{
    Unknown = 0,
    NoCropTypeSelectedProblem = 1,
}
