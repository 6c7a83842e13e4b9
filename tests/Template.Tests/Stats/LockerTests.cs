/*
 * Checks the decorators that wrap a stat and keep its current value within a limit when a modifier
 * is added. StatAt prepares the wrapped stat at a chosen distance from its base.
 */
using Cafe.Template.Stats;

namespace Cafe.Template.Tests.Stats;

public class LockerTests
{
    private static StatModifier Add(float value) => new AddStatModifier(StatType.HP, "a", value, false, EStatValueType.Modified);

    private static Stat StatAt(float baseValue, float current)
    {
        var stat = new Stat(StatType.HP, baseValue);
        // The base stays as given and a modifier makes up the difference: 90 on a base of 100 is
        // an added -10.
        stat.AddModifier(Add(current - baseValue));
        return stat;
    }

    [Fact]
    public void The_maximum_locker_lands_on_the_base_value_and_undoes_its_replacement()
    {
        var stat = StatAt(100, 90);
        var locker = new MaxStatLockerDecorator(stat);
        var heal = Add(30);

        // 90 + 30 would give 120, so a smaller replacement is applied. Deleting by the original
        // modifier must find that replacement and return to 90.
        locker.AddModifier(heal);
        Assert.Equal(100, locker.GetCurrentValue());
        locker.DeleteModifier(heal);
        Assert.Equal(90, locker.GetCurrentValue());
    }

    [Theory]
    [InlineData(-5, 10, -20, -5)]
    [InlineData(5, 10, -20, 5)]
    [InlineData(0, 10, -3, 7)]
    public void The_minimum_locker_lands_exactly_on_its_minimum(float minValue, float current, float change, float expected)
    {
        // 10 - 20 = -10 is held at -5 or 5, while 10 - 3 = 7 stays above the minimum and passes
        // unchanged.
        var locker = new MinStatLockerDecorator(StatAt(100, current), minValue);
        locker.AddModifier(Add(change));
        Assert.Equal(expected, locker.GetCurrentValue());
    }

    [Fact]
    public void The_max_and_min_locker_stops_at_zero()
    {
        var locker = new MaxAndMinStatLockerDecorator(StatAt(100, 10));
        // The product adds 100 * -2 = -200 to the current 10, and the result is held at 0.
        locker.AddModifier(new MultiplyStatModifier(StatType.HP, "m", -2, false, EStatValueType.Modified));
        Assert.Equal(0, locker.GetCurrentValue());
    }
}
