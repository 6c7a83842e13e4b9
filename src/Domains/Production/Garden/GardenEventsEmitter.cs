/*
 * Passes on what happens on the plots to the systems that care: a newly assigned crop refreshes
 * the problem notifications, and a finished one is logged and counted in the garden statistics. It
 * keeps no state of its own.
 */
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Production.Garden;

internal sealed class GardenEventsEmitter : IGardenEventsEmitter
{
    private readonly IProblemNotificationsService _problems;
    private readonly IGardenStatisticsService _statistics;
    private readonly ILog _log;

    public GardenEventsEmitter(IProblemNotificationsService problems, IGardenStatisticsService statistics, ILog log)
    {
        _problems = problems ?? throw new ArgumentNullException(nameof(problems));
        _statistics = statistics ?? throw new ArgumentNullException(nameof(statistics));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>A built plot without a crop is a problem the notifications bar shows; a chosen crop may end it.</summary>
    public void OnCropTypeAssigned(string plotId, string cropType) => _problems.RefreshNotifications();

    /// <summary>
    /// Seeding and the harvestable state need no reaction here; the empty methods only satisfy the
    /// interface.
    /// </summary>
    public void OnSeedingStarted(string plotId)
    {
    }

    public void OnHarvestableStarted(string plotId)
    {
    }

    public void OnGrowFinished(string plotId, string cropType)
    {
        _log.Info(GardenLog.TAG, GardenLog.TAG + " plot with id = " + plotId + " finished growing crop = " + cropType);
        // Counted by crop type alone; the plot's id goes only to the log.
        _statistics.AddCropGrown(cropType);
    }
}
