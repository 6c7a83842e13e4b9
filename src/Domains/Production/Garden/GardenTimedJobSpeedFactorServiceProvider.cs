/*
 * Chooses the speed calculation for a plot's timed job by the crop state at the moment of the
 * call. A seeding plot gets the service that counts its farmer, a growing plot the one that sums
 * the farmers' growth bonus. The plot must therefore be in its new state before it asks for a
 * service for its new job.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.TimedJobs;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Garden;

internal sealed class GardenTimedJobSpeedFactorServiceProvider : IGardenTimedJobSpeedFactorServiceProvider
{
    private readonly IGardenBonusesService _bonuses;
    private readonly IGardenAssignmentsService _assignments;
    private readonly IBonusesSystem _employeeBonuses;
    private readonly ILog _log;

    public GardenTimedJobSpeedFactorServiceProvider(IGardenBonusesService bonuses, IGardenAssignmentsService assignments, IBonusesSystem employeeBonuses, ILog log)
    {
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
        _employeeBonuses = employeeBonuses ?? throw new ArgumentNullException(nameof(employeeBonuses));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public ITimedJobSpeedFactorService CreateSpeedFactorService(PlotZoneController plot)
    {
        ArgumentNullException.ThrowIfNull(plot);
        IPlotTimedJobSpeedFactorService? service = plot.PlotModel?.CropState switch
        {
            eCropState.SEEDING => new PlotSeedTimedJobSpeedFactorService(plot, _bonuses, _assignments, _employeeBonuses, _log),
            eCropState.GROWING => new PlotGrowTimedJobSpeedFactorService(plot, _bonuses, _assignments, _log),
            _ => null,
        };
        // Any other state, or a plot without a plot model, is logged and gets the default service,
        // so the caller never receives null.
        if (service == null)
        {
            _log.Error(GardenLog.TAG, "Asking for a speed factor in state = " + plot.PlotModel?.CropState);
            return new TimedJobSpeedFactorDefaultService();
        }

        // The seeding service knows its farmer only after a refresh; without this call it would
        // leave out a farmer already assigned to the plot.
        service.Refresh();
        return service;
    }
}
