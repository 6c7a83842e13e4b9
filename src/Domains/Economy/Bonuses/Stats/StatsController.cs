/*
 * Maps stat types, compared ordinally, to stats that share this controller's log. GetStat creates
 * what is missing, while TryGetStat only looks, so a check with it leaves Count unchanged.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>Stats by type, each made empty the first time its type is asked for.</summary>
internal sealed class StatsController
{
    private readonly ILog log;
    private readonly Dictionary<string, Stat> stats = new(StringComparer.Ordinal);

    public StatsController(ILog log)
    {
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int Count => stats.Count;

    public IStat GetStat(string statType) => GetOrCreate(statType);

    public bool TryGetStat(string statType, out IStat stat)
    {
        ArgumentNullException.ThrowIfNull(statType);
        var found = stats.TryGetValue(statType, out var existing);
        // When nothing is found the out value is null despite its non-nullable type, so callers
        // must test the result first.
        stat = existing!;
        return found;
    }

    private Stat GetOrCreate(string statType)
    {
        ArgumentNullException.ThrowIfNull(statType);
        if (!stats.TryGetValue(statType, out var stat))
        {
            stat = new Stat(log);
            stats.Add(statType, stat);
        }

        return stat;
    }
}
