/*
 * Declares garden bonuses looked up by plot id: two duration speeds, a flat amount and a
 * multiplier.
 */
namespace Cafe.Domains.Production.Garden.Primary;

public interface IGardenBonusesService
{
    float GetPlotProduceDurationSpeedBonus(string plotId);

    float GetPlotSeedDurationSpeedBonus(string plotId);

    int GetPlotProduceAmountFlatBonus(string plotId);

    float GetPlotProduceAmountMultiplier(string plotId);
}
