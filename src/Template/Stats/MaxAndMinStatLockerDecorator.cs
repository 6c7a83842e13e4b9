/*
 * Supplies the two-sided limit check that the base locker runs before it passes on an add or
 * multiply modifier.
 */
namespace Cafe.Template.Stats;

/// <summary>Keeps the current value between 0 and the base value.</summary>
public class MaxAndMinStatLockerDecorator : StatLockerDecorator
{
    public MaxAndMinStatLockerDecorator(IStat statToDecorate)
        : base(statToDecorate)
    {
    }

    protected override float? Replacement(float current, float baseValue, float predicted)
    {
        // With current 8 and base 10, adding 5 predicts 13 and becomes 2; adding -12 predicts -4
        // and becomes -8.
        if (baseValue < predicted)
        {
            return baseValue - current;
        }

        return predicted < 0 ? -current : null;
    }
}
