/*
 * Works out how fast a growing plot's job runs. The plot's own bonus is looked up by its id, while
 * the farmers' bonus is a sum taken without naming a plot, so it is the same for each plot.
 * Everything is read at the call, and PlotSpeed.Clamp bounds the result.
 */
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Engine.Logging;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Garden;

/// <summary>Growing speed: 1, plus the plot's duration bonus, plus the crop growth of every farmer with a zone.</summary>
internal sealed class PlotGrowTimedJobSpeedFactorService : IPlotTimedJobSpeedFactorService
{
    public const string MODIFY_CROP_GROWTH = "MODIFY_CROP_GROWTH";

    private readonly PlotZoneController _plot;
    private readonly IGardenBonusesService _bonuses;
    private readonly IGardenAssignmentsService _assignments;
    private readonly ILog _log;

    public PlotGrowTimedJobSpeedFactorService(PlotZoneController plot, IGardenBonusesService bonuses, IGardenAssignmentsService assignments, ILog log)
    {
        _plot = plot ?? throw new ArgumentNullException(nameof(plot));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The farmers are read afresh at every call, so there is nothing to keep.</summary>
    public void Refresh()
    {
    }

    public float GetSpeedFactor()
    {
        var state = _plot.PlotModel?.CropState ?? eCropState.UNKNOWN;
        // A job asked about outside GROWING runs at the neutral speed 1 and leaves a warning.
        if (state != eCropState.GROWING)
        {
            _log.Warning(GardenLog.TAG, "Plot with id = " + _plot.Model.id + " is in invalid state (found " + state + ", should be GROWING");
            return 1f;
        }

        // With a plot bonus of 0.2 and farmers' bonuses summing to 0.3 the factor is 1.5. Bonuses
        // summing to -2 give -1, which the clamp raises to 0.05.
        var factor = 1f + _bonuses.GetPlotProduceDurationSpeedBonus(_plot.Model.id) + _assignments.SumFarmersBonus(MODIFY_CROP_GROWTH);
        return PlotSpeed.Clamp(factor);
    }
}
