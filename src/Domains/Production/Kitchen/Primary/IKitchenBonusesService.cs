namespace Cafe.Domains.Production.Kitchen.Primary;

/// <summary>The bonus figures of a kitchen converter, each for a zone id.</summary>
public interface IKitchenBonusesService
{
    int GetInputStorageAmountBonus(string zoneId);

    int GetOutputStorageAmountBonus(string zoneId);

    float GetProduceDurationBonus(string zoneId);

    bool IsInstantJobChance(string zoneId);

    bool IsDestroyedProductChance(string zoneId);

    int GetLessIngredientsBonus(string zoneId);
}
