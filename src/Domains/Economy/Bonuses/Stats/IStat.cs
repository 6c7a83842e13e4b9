namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>A base value plus the deltas of its modifiers, one per source.</summary>
internal interface IStat
{
    float BaseValue { get; set; }

    /// <summary>Kept current on every change, so reading never computes.</summary>
    float TotalValue { get; }

    StatModifiersSubController Modifiers { get; }
}
