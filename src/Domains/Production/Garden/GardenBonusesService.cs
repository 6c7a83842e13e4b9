using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>The plots' own bonuses, and the farmers' crop bonus, which every farmer with a zone gives every plot.</summary>
internal sealed class GardenBonusesService : IGardenBonusesService
{
    public const string WORK_SPEED = "WORK_SPEED";
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";
    public const string PRODUCE_AMOUNT = "PRODUCE_AMOUNT";
    public const string MODIFY_CROP_PRODUCTION = "MODIFY_CROP_PRODUCTION";

    private readonly IBonusesSystem _bonuses;
    private readonly IGardenAssignmentsService _assignments;
    private readonly IZonesSystem? _zones;

    /// <param name="zones">Where a plot's garden is found; without it only the plot's own bonuses count.</param>
    public GardenBonusesService(IBonusesSystem bonuses, IGardenAssignmentsService assignments, IZonesSystem? zones = null)
    {
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
        _zones = zones;
    }

    public float GetPlotSeedDurationSpeedBonus(string plotId) => _bonuses.GetBonus(plotId, WORK_SPEED);

    /// <summary>The plot's own growing speed and its garden's, bought as the garden's improvement (whose global share the plot's holds already).</summary>
    public float GetPlotProduceDurationSpeedBonus(string plotId)
    {
        var bonus = _bonuses.GetBonus(plotId, PRODUCE_DURATION);
        if (_zones?.Find(plotId)?.Hierarchy?.ParentZone is { } garden)
        {
            bonus += _bonuses.GetBonus(garden.Model.id, PRODUCE_DURATION) - _bonuses.GetGlobalBonus(PRODUCE_DURATION);
        }

        return bonus;
    }

    public int GetPlotProduceAmountFlatBonus(string plotId)
    {
        var bonus = _bonuses.GetBonus(plotId, PRODUCE_AMOUNT);
        return float.IsFinite(bonus) ? (int)MathF.Truncate(bonus) : 0;
    }

    public float GetPlotProduceAmountMultiplier(string plotId) => 1f + _assignments.SumFarmersBonus(MODIFY_CROP_PRODUCTION);
}
