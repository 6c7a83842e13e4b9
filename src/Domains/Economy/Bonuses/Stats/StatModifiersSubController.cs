/*
 * Stores a stat's modifiers by source id and reports each change to the listeners, the owning stat
 * among them. Both ways of adding meet in one private method, which either refuses or replaces an
 * existing source and then raises the added or the updated event. The stat answers these events by
 * calling CalculateTotalDelta, so the dictionary must be changed before the listeners are told.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>The modifiers of one stat, at most one per source, and the listeners told of their changes.</summary>
internal sealed class StatModifiersSubController
{
    private const string LogTag = "#STATS#";

    private readonly Stat stat;
    private readonly ILog log;
    private readonly Dictionary<string, IStatModifier> modifiers = new(StringComparer.Ordinal);
    private readonly List<IStatModifiersEventsListener> listeners = [];

    internal StatModifiersSubController(Stat stat, ILog log)
    {
        // Only stored here: the stat is still inside its own constructor at this point.
        this.stat = stat;
        this.log = log;
    }

    /// <summary>
    /// A live view of the dictionary, not a snapshot.
    /// </summary>
    public IReadOnlyCollection<IStatModifier> Modifiers => modifiers.Values;

    public int Count => modifiers.Count;

    /// <summary>Refuses a source that already contributes, keeping its modifier.</summary>
    public void AddModifier(IStatModifier modifier) => AddModifier(modifier, allowReplace: false);

    public void AddOrReplaceModifier(IStatModifier modifier) => AddModifier(modifier, allowReplace: true);

    public void RemoveModifier(string sourceId)
    {
        ArgumentNullException.ThrowIfNull(sourceId);
        // An unknown source is ignored, and no listener hears of it.
        if (!modifiers.Remove(sourceId, out var removed))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i].OnStatModifierRemoved(stat, removed);
        }
    }

    public void AddListener(IStatModifiersEventsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Duplicates aren't filtered: a listener added twice is told twice, and RemoveListener
        // takes out one entry at a time.
        listeners.Add(listener);
    }

    public void RemoveListener(IStatModifiersEventsListener listener) => listeners.Remove(listener);

    public float CalculateTotalDelta()
    {
        // With no modifiers the delta is 0, so the total equals the base.
        var total = 0f;
        foreach (var modifier in modifiers.Values)
        {
            total += modifier.CalculateValueDelta(stat);
        }

        return total;
    }

    private void AddModifier(IStatModifier modifier, bool allowReplace)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        var updated = false;
        if (modifiers.ContainsKey(modifier.SourceId))
        {
            if (!allowReplace)
            {
                log.Error(LogTag, "tried to add a modifier that already existed");
                return;
            }

            modifiers.Remove(modifier.SourceId);
            // A replacement is reported as one update, not as a removal and an addition. If a
            // source goes from 0.1 to 0.3, the total rises by 0.2.
            updated = true;
        }

        modifiers[modifier.SourceId] = modifier;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (updated)
            {
                listeners[i].OnStatModifierUpdated(stat, modifier);
            }
            else
            {
                listeners[i].OnStatModifierAdded(stat, modifier);
            }
        }
    }
}
