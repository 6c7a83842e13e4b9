using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>A named change of satisfaction; a cyclic one repeats every <see cref="Cycle"/> seconds while its state lasts.</summary>
public sealed class SatisfactionEventStaticModel
{
    public SatisfactionEventStaticModel(string id, int value, int cycle)
    {
        Id = id;
        Value = value;
        Cycle = cycle;
    }

    public string Id { get; }

    public int Value { get; }

    public int Cycle { get; }

    public bool IsCyclic => Cycle > 0;

    public static SatisfactionEventStaticModel From(SatisfactionEventGameStaticModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new SatisfactionEventStaticModel(row.id, row.value, row.cycle);
    }
}
