namespace Cafe.Template.Stats;

/// <summary>
/// A change to one layer of a stat. <see cref="Delta"/> is what applying it adds now and <see cref="UndoDelta"/> what
/// taking it away removes, each read from the stat at that moment.
/// </summary>
public abstract class StatModifier
{
    public static readonly StatModifier NullModifier = new NullModifier();

    protected StatModifier(StatType type, string id, float value, bool isPermanent, EStatValueType valueType)
    {
        this.type = type;
        ID = id;
        this.value = value;
        IsPermanent = isPermanent;
        this.valueType = valueType;
    }

    public StatType type { get; }

    public float value { get; }

    public string ID { get; }

    public EStatValueType valueType { get; }

    public bool IsPermanent { get; }

    public virtual void ApplyTo(Stat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        stat.AddRaw(valueType, Delta(stat.GetValue(valueType.Previous())));
    }

    public virtual void UnApplyFrom(Stat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        stat.AddRaw(valueType, -UndoDelta(stat.GetValue(valueType.Previous())));
    }

    /// <summary>What this modifier adds over the value of the layer below.</summary>
    public abstract float Delta(float previous);

    /// <summary>What taking this modifier away removes, over the layer below as it is now.</summary>
    public virtual float UndoDelta(float previous) => Delta(previous);
}
