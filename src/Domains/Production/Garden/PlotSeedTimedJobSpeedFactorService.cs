/*
 * Works out how fast a seeding plot's job runs. The plot's bonus is read at each call, but the
 * farmer is remembered from the last Refresh, so Refresh must run whenever the farmers on the plot
 * change. The provider refreshes a new service, and PlotZoneController refreshes it again when the
 * job resumes.
 */
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Engine.Logging;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Garden;

/// <summary>Seeding speed: 1, plus the plot's work speed, plus the seeding farmer's work speed.</summary>
internal sealed class PlotSeedTimedJobSpeedFactorService : IPlotTimedJobSpeedFactorService
{
    public const string MODIFY_WORK_SPEED = "MODIFY_WORK_SPEED";

    private readonly PlotZoneController _plot;
    private readonly IGardenBonusesService _bonuses;
    private readonly IGardenAssignmentsService _assignments;
    private readonly Economy.Bonuses.Primary.IBonusesSystem _employeeBonuses;
    private readonly ILog _log;
    /// <summary>
    /// Null until a refresh finds a farmer on the plot.
    /// </summary>
    private IGardenFarmer? _farmer;

    public PlotSeedTimedJobSpeedFactorService(
        PlotZoneController plot, IGardenBonusesService bonuses, IGardenAssignmentsService assignments, Economy.Bonuses.Primary.IBonusesSystem employeeBonuses, ILog log)
    {
        _plot = plot ?? throw new ArgumentNullException(nameof(plot));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
        _employeeBonuses = employeeBonuses ?? throw new ArgumentNullException(nameof(employeeBonuses));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Only the first farmer found on the plot counts; a second one adds nothing to the speed. With
    /// nobody there the field returns to null and the old farmer's bonus is dropped.
    /// </summary>
    public void Refresh() => _farmer = _assignments.FindFarmersAssignedToPlot(_plot.Model.id).FirstOrDefault();

    public float GetSpeedFactor()
    {
        var state = _plot.PlotModel?.CropState ?? eCropState.UNKNOWN;
        if (state != eCropState.SEEDING)
        {
            _log.Warning(GardenLog.TAG, "Plot with id = " + _plot.Model.id + " is in invalid state (found " + state + ", should be SEEDING");
            return 1f;
        }

        var factor = 1f + _bonuses.GetPlotSeedDurationSpeedBonus(_plot.Model.id);
        // With a plot bonus of 0.1 and a farmer's bonus of 0.25 the factor is 1.35; without a
        // farmer it is 1.1. The farmer's bonus is looked up here and not in Refresh, so a changed
        // bonus counts without one.
        if (_farmer != null)
        {
            factor += _employeeBonuses.GetBonus(_farmer.UniqueId, MODIFY_WORK_SPEED);
        }

        return PlotSpeed.Clamp(factor);
    }
}
