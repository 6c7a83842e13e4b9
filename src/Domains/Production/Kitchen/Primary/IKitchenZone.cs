namespace Cafe.Domains.Production.Kitchen.Primary;

/// <summary>The kitchen that holds the machines, and the booster that speeds them all up for a while.</summary>
public interface IKitchenZone
{
    /// <summary>How much faster the machines work while the booster runs; 1 otherwise.</summary>
    float BoosterMultiplier { get; }

    bool HasActiveBooster { get; }

    /// <summary>Starts the booster for <paramref name="duration"/> seconds; refused (and logged) while one runs.</summary>
    void ActivateBooster(float multiplier, float duration);
}
