namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// Today's premium employee, hired for gems. Without a source bound the hire menu shows no premium section.
/// </summary>
public interface IPremiumEmployeeUISource
{
    /// <summary>False for the stand-in: no premium employees exist in this game yet.</summary>
    bool IsAvailable { get; }

    /// <summary>Today's offer, or none when there is no premium employee today.</summary>
    PremiumEmployeeOffer? Today { get; }

    /// <summary>
    /// Spends the gems and hires the employee, then calls <paramref name="onSuccess"/> with the new employee's id;
    /// an id that is not today's offer ends in <paramref name="onError"/>. Too few gems call neither.
    /// </summary>
    void Hire(string premiumEmployeeId, Action<int> onSuccess, Action onError);
}

/// <summary>Today's premium employee: who it is, its price in gems and whether it was hired already.</summary>
public sealed record PremiumEmployeeOffer(
    string PremiumEmployeeId,
    int PeopleId,
    string Name,
    int GemsCost,
    int Rarity,
    IReadOnlyList<EmployeeTraitRecord> Traits,
    bool IsHired);
