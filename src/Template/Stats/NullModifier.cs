namespace Cafe.Template.Stats;

/// <summary>The modifier that changes nothing, given for a text that does not read as a number.</summary>
public sealed class NullModifier : StatModifier
{
    public NullModifier()
        : base(StatType.NONE, "null modifier", 0, false, EStatValueType.Modified)
    {
    }

    public override void ApplyTo(Stat stat)
    {
    }

    public override void UnApplyFrom(Stat stat)
    {
    }

    public override float Delta(float previous) => 0;
}
