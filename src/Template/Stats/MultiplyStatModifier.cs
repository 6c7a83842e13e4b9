namespace Cafe.Template.Stats;

/// <summary>Adds the layer below times its value, so that several of one layer do not compound.</summary>
public class MultiplyStatModifier : StatModifier
{
    public MultiplyStatModifier(StatType type, string id, float value, bool isPermanent, EStatValueType valueType)
        : base(type, id, value, isPermanent, valueType)
    {
    }

    public override float Delta(float previous) => previous * value;
}
