/*
 * Holds one city's satisfaction numbers, read-only once built from a row of the static data.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>A city's satisfaction bounds, the range a new client starts in, and the angry and happy thresholds.</summary>
public sealed class SatisfactionParametersStaticModel
{
    /// <summary>
    /// Six ints stand in a row, so a swapped pair would still compile: bounds first, then the
    /// starting range, then the thresholds.
    /// </summary>
    public SatisfactionParametersStaticModel(string id, string cityId, int min, int max, int minInitial, int maxInitial, int angryThreshold, int happyThreshold)
    {
        Id = id;
        CityId = cityId;
        Min = min;
        Max = max;
        MinInitial = minInitial;
        MaxInitial = maxInitial;
        AngryThreshold = angryThreshold;
        HappyThreshold = happyThreshold;
    }

    public string Id { get; }

    /// <summary>
    /// The repository compares this with the wanted city by exact, case-sensitive text.
    /// </summary>
    public string CityId { get; }

    public int Min { get; }

    public int Max { get; }

    public int MinInitial { get; }

    public int MaxInitial { get; }

    public int AngryThreshold { get; }

    public int HappyThreshold { get; }

    /// <summary>
    /// Copies the row, so the model doesn't follow later changes to it; a null row throws.
    /// </summary>
    public static SatisfactionParametersStaticModel From(SatisfactionParametersGameStaticModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new SatisfactionParametersStaticModel(row.id, row.cityId, row.min, row.max, row.minInitial, row.maxInitial, row.angry, row.happy);
    }
}
