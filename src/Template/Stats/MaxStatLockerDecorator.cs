namespace Cafe.Template.Stats;

/// <summary>Keeps the current value at or below the base value.</summary>
public class MaxStatLockerDecorator : StatLockerDecorator
{
    public MaxStatLockerDecorator(IStat statToDecorate)
        : base(statToDecorate)
    {
    }

    protected override float? Replacement(float current, float baseValue, float predicted) =>
        baseValue < predicted ? baseValue - current : null;
}
