using Cafe.Domains.Economy.Bonuses.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>The plots' own bonuses, and the farmers' crop bonus, which every farmer with a zone gives every plot.</summary>
public sealed class GardenBonusesService : IGardenBonusesService
{
    public const string WORK_SPEED = "WORK_SPEED";
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";
    public const string PRODUCE_AMOUNT = "PRODUCE_AMOUNT";
    public const string MODIFY_CROP_PRODUCTION = "MODIFY_CROP_PRODUCTION";

    private readonly IBonusesSystem _bonuses;
    private readonly IGardenAssignmentsService _assignments;

    public GardenBonusesService(IBonusesSystem bonuses, IGardenAssignmentsService assignments)
    {
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
    }

    public float GetPlotSeedDurationSpeedBonus(string plotId) => _bonuses.GetBonus(plotId, WORK_SPEED);

    public float GetPlotProduceDurationSpeedBonus(string plotId) => _bonuses.GetBonus(plotId, PRODUCE_DURATION);

    public int GetPlotProduceAmountFlatBonus(string plotId)
    {
        var bonus = _bonuses.GetBonus(plotId, PRODUCE_AMOUNT);
        return float.IsFinite(bonus) ? (int)MathF.Truncate(bonus) : 0;
    }

    public float GetPlotProduceAmountMultiplier(string plotId) => 1f + _assignments.SumFarmersBonus(MODIFY_CROP_PRODUCTION);
}
