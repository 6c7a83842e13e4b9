/*
 * Maps each stat type to one stat and routes a modifier to the stat by the modifier's type.
 * Looking up a type that is not held gives the shared empty stat, so callers need no null check,
 * and a modifier of such a type is dropped without a log. Enumeration walks the live dictionary,
 * so adding a new type inside a foreach makes the enumerator throw.
 */
using System.Collections;

namespace Cafe.Template.Stats;

/// <summary>A character's stats by type; each modifier reaches the stat of its own type, or nothing.</summary>
public class StatsCollection : IEnumerable<IStat>
{
    private readonly Dictionary<StatType, IStat> _stats = new();

    public StatsCollection(IEnumerable<IStat> stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        foreach (var stat in stats)
        {
            // A repeated type is refused here, whereas AddStat replaces the stat already held.
            if (!_stats.TryAdd(stat.Type, stat))
            {
                throw new ArgumentException($"Two stats of type {stat.Type.Name} were given to one collection.", nameof(stats));
            }
        }
    }

    /// <summary>
    /// Modifiers kept by a replaced stat stay with it and are not moved to the new one.
    /// </summary>
    public void AddStat(IStat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        _stats[stat.Type] = stat;
    }

    public void AddStats(IStat[] stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        foreach (var stat in stats)
        {
            AddStat(stat);
        }
    }

    public IStat GetStat(StatType type) => _stats.TryGetValue(type, out var stat) ? stat : Stat.NullStat;

    public bool HasStat(StatType type) => _stats.ContainsKey(type);

    public void AddModifier(StatModifier modifier)
    {
        if (modifier is not null && _stats.TryGetValue(modifier.type, out var stat))
        {
            stat.AddModifier(modifier);
        }
    }

    public void RemoveModifier(StatModifier modifier)
    {
        if (modifier is not null && _stats.TryGetValue(modifier.type, out var stat))
        {
            stat.DeleteModifier(modifier);
        }
    }

    /// <summary>
    /// Applies the modifiers in the order given; null entries are skipped by AddModifier.
    /// </summary>
    public void AddModifierList(IEnumerable<StatModifier> modifiers)
    {
        ArgumentNullException.ThrowIfNull(modifiers);
        foreach (var modifier in modifiers)
        {
            AddModifier(modifier);
        }
    }

    public void RemoveModifierList(IEnumerable<StatModifier> modifiers)
    {
        ArgumentNullException.ThrowIfNull(modifiers);
        foreach (var modifier in modifiers)
        {
            RemoveModifier(modifier);
        }
    }

    /// <summary>
    /// For a type not held this reaches the empty stat and changes nothing.
    /// </summary>
    public void ClearModifiersOfStat(StatType type) => GetStat(type).ClearModifiers();

    /// <summary>
    /// Drops the stats themselves, not just their modifiers; GetStat then returns the empty stat
    /// until stats are added again.
    /// </summary>
    public void Clear() => _stats.Clear();

    public IEnumerator<IStat> GetEnumerator() => _stats.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
