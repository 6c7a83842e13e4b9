namespace Cafe.Template.Stats;

/// <summary>A percentage rounded to whole units, halves to the even neighbour; taking it away removes what it last added.</summary>
public class RoundedPercentageStatModifier : StatModifier
{
    public RoundedPercentageStatModifier(StatType type, string id, float value, bool isPermanent, EStatValueType valueType)
        : base(type, id, value, isPermanent, valueType)
    {
        percentageValue = value / 100f;
    }

    public float percentageValue { get; }

    public float appliedValue { get; private set; }

    public override float Delta(float previous)
    {
        var product = previous * percentageValue;
        appliedValue = MathF.Round(product, MidpointRounding.ToEven);
        return appliedValue;
    }

    public override float UndoDelta(float previous) => appliedValue;
}
