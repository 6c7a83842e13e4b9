namespace Cafe.Template.Stats;

/// <summary>
/// Keeps the current value at or above <see cref="minValue"/>. The replacement lands exactly on the minimum
/// (<c>minValue - cur</c>) whatever its sign; an offset by the minimum's magnitude would overshoot a positive one.
/// </summary>
public class MinStatLockerDecorator : StatLockerDecorator
{
    public MinStatLockerDecorator(IStat statToDecorate, float minValue)
        : base(statToDecorate)
    {
        this.minValue = minValue;
        absMinValue = Math.Abs(minValue);
    }

    public float minValue { get; }

    public float absMinValue { get; }

    protected override float? Replacement(float current, float baseValue, float predicted) =>
        minValue > predicted ? minValue - current : null;
}
