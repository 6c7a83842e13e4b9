/*
 * Marks a plot lacking a crop type; unset values read Unknown.
 */
namespace Cafe.Domains.LiveOps.Notifications;

internal enum ePlotEvent
{
    Unknown = 0,
    NoCropTypeSelectedProblem = 1,
}
