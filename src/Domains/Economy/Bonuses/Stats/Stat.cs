/*
 * Holds a base value and a total that is recomputed on changes, not on reads. The modifiers call
 * back into the stat, which recalculates, tells its one listener that the total may have changed,
 * and then passes on the detailed event if that listener also implements
 * IStatModifiersEventsListener.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>
/// A base value and its modifiers. The stat listens to its own modifiers first, so its total is current
/// before any other listener hears of a change.
/// </summary>
internal sealed class Stat : IStat, IStatModifiersEventsListener
{
    private float baseValue;
    private IStatEventsListener? listener;

    public Stat(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Modifiers = new StatModifiersSubController(this, log);
        // Without this subscription, adding or removing a modifier would leave TotalValue as it
        // was.
        Modifiers.AddListener(this);
    }

    public float BaseValue
    {
        get => baseValue;
        set
        {
            baseValue = value;
            // Recalculated before the listener is told, so it reads the new total.
            Recalculate();
            listener?.OnStatModified(this);
        }
    }

    public float TotalValue { get; private set; }

    public StatModifiersSubController Modifiers { get; }

    /// <summary>
    /// Works out a total for any base and modifiers without touching a stat: base 2 with flat
    /// modifiers 0.5 and 0.25 gives 2.75.
    /// </summary>
    public static float CalculateTotal(float baseValue, IEnumerable<IStatModifier> modifiers)
    {
        ArgumentNullException.ThrowIfNull(modifiers);
        var total = baseValue;
        foreach (var modifier in modifiers)
        {
            total += modifier.CalculateValueDeltaWithBase(baseValue);
        }

        return total;
    }

    public void SetListener(IStatEventsListener? statListener) => listener = statListener;

    public void OnStatModifierAdded(IStat stat, IStatModifier modifier)
    {
        Changed();
        (listener as IStatModifiersEventsListener)?.OnStatModifierAdded(stat, modifier);
    }

    public void OnStatModifierRemoved(IStat stat, IStatModifier modifier)
    {
        Changed();
        (listener as IStatModifiersEventsListener)?.OnStatModifierRemoved(stat, modifier);
    }

    public void OnStatModifierUpdated(IStat stat, IStatModifier modifier)
    {
        Changed();
        (listener as IStatModifiersEventsListener)?.OnStatModifierUpdated(stat, modifier);
    }

    private void Changed()
    {
        Recalculate();
        listener?.OnStatModified(this);
    }

    /// <summary>
    /// Sums all modifiers afresh instead of adjusting the old total, so rounding errors don't build
    /// up over many changes.
    /// </summary>
    private void Recalculate() => TotalValue = baseValue + Modifiers.CalculateTotalDelta();
}
