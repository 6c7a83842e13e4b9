/*
 * Names zone events; used as event types, those containing "Problem" make NotificationsFactory
 * create a ProblemNotification.
 */
namespace Cafe.Domains.LiveOps.Notifications.Common;

public enum eZoneEvent
{
    Unknown = 0,
    BuildStarted = 1,
    BuildFinished = 2,
    Harvestable = 3,
    NoEmployeeProblem = 4,
    NoCropTypeSelectedProblem = 5,
    NotEnoughCapacityForRecipeProblem = 6,
}
