using Cafe.Domains.LiveOps.Notifications;

namespace Cafe.Domains.LiveOps.Notifications.Secondary;

/// <summary>What the problem checks read of the zones, production and staff domains.</summary>
public interface IProblemNotificationsDataProvider
{
    IReadOnlyList<ProblemPlot> GetBuiltPlots();

    /// <summary>In the zone registry's order.</summary>
    IReadOnlyList<ProblemConverter> GetBuiltKitchenConverters();

    /// <summary>The zone id of every assigned cook, one entry per cook.</summary>
    IReadOnlyList<string> GetAssignedCookZoneIds();

    /// <summary>The zone id of every assigned employee, one entry per employee.</summary>
    IReadOnlyList<string> GetAssignedEmployeeZoneIds();

    ProblemEmployeeZone? FindFirstBuiltEmployeeZone(string zoneType);
}
