namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>One source's contribution to a stat.</summary>
internal interface IStatModifier
{
    string SourceId { get; }

    float CalculateValueDelta(IStat stat);

    float CalculateValueDeltaWithBase(float baseValue);
}
