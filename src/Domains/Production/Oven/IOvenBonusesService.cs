namespace Cafe.Domains.Production.Oven;

/// <summary>The bonuses, staff figures and manager multiplier that change the oven's recipes and jobs.</summary>
public interface IOvenBonusesService
{
    float GetProduceDurationBonus();

    int GetProduceAmountBonus();

    float GetSellCostMultiplier();

    bool IsInstantJob();

    int GetLessIngredientsBonus();
}
