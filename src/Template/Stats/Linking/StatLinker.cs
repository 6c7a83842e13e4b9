namespace Cafe.Template.Stats.Linking;

/// <summary>Feeds a share of a source stat into a layer of the stat it is added to.</summary>
public abstract class StatLinker
{
    protected StatLinker(IStat stat, EStatValueType valueType)
    {
        Stat = stat;
        this.valueType = valueType;
    }

    public IStat Stat { get; }

    public EStatValueType valueType { get; }

    /// <summary>What the linker adds now, read from the source at this moment.</summary>
    public abstract float CurrentValue { get; }

    public virtual void ApplyTo(Stats.Stat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        stat.AddRaw(valueType, CurrentValue);
    }

    public virtual void UnApplyFrom(Stats.Stat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        stat.AddRaw(valueType, -CurrentValue);
    }
}
