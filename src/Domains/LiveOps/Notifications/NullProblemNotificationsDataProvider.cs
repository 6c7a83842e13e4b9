/*
 * Answers each query about plots, converters and employee zones with nothing, as the fallback that
 * NotificationsInstaller registers.
 */
using Cafe.Domains.LiveOps.Notifications.Secondary;

namespace Cafe.Domains.LiveOps.Notifications;

/// <summary>No zone to check until the domains that own them answer.</summary>
internal sealed class NullProblemNotificationsDataProvider : IProblemNotificationsDataProvider
{
    public IReadOnlyList<ProblemPlot> GetBuiltPlots() => [];

    public IReadOnlyList<ProblemConverter> GetBuiltKitchenConverters() => [];

    public IReadOnlyList<string> GetAssignedCookZoneIds() => [];

    public IReadOnlyList<string> GetAssignedEmployeeZoneIds() => [];

    /// <summary>
    /// Null says that no built zone of this type was found.
    /// </summary>
    public ProblemEmployeeZone? FindFirstBuiltEmployeeZone(string zoneType) => null;
}
