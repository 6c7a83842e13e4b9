/*
 * Adds a percentage of the layer below without rounding: a value of 10 over 50 adds 50 * 0.1 = 5.
 */
namespace Cafe.Template.Stats;

public class PercentageStatModifier : StatModifier
{
    public PercentageStatModifier(StatType type, string id, float value, bool isPermanent, EStatValueType valueType)
        : base(type, id, value, isPermanent, valueType)
    {
        percentageValue = value / 100f;
    }

    public float percentageValue { get; }

    public override float Delta(float previous) => previous * percentageValue;
}
