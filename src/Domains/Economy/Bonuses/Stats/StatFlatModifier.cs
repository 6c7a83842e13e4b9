using System.Globalization;

namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>Adds a fixed value whatever the stat's base.</summary>
internal sealed class StatFlatModifier : IStatModifier
{
    private readonly float value;

    public StatFlatModifier(string sourceId, float value)
    {
        SourceId = sourceId ?? throw new ArgumentNullException(nameof(sourceId));
        this.value = value;
    }

    public string SourceId { get; }

    public float CalculateValueDelta(IStat stat) => value;

    public float CalculateValueDeltaWithBase(float baseValue) => value;

    /// <summary>A sign only for gains: zero prints bare and losses carry their own minus.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, value > 0 ? "+{0}" : "{0}", value);
}
