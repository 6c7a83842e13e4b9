namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>An investigation as the designer wrote it; <see cref="Initial"/> ones are unlocked by their requirements alone, never researched.</summary>
public sealed record InvestigationStaticModel(
    string Id,
    string Type,
    bool Initial,
    double Cost,
    float Duration,
    string Icon,
    string LocalizationKey,
    string BonusId,
    float Bonus,
    string Category,
    int Index);
