/*
 * Checks the easing curves as plain functions from progress to eased value. A table fixes the
 * start, midpoint and end of the ordinary eases, and a reflection test compares that table with
 * the enum so that a new ease cannot go without a row. Flash is tested apart because its end value
 * depends on its count of swings.
 */
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class EaseTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InSine, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.13397460f)]
    [InlineData(Ease.OutCirc, 0.86602540f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.08769750f)]
    [InlineData(Ease.OutBack, 1.08769750f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Each_ease_starts_at_0_passes_its_midpoint_and_ends_at_1(Ease ease, float atHalf)
    {
        // The two ends are compared exactly, so a finished tween lands on its target; only the
        // midpoint is rounded to five decimals.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(atHalf, EaseFunctions.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
    }

    [Fact]
    public void Every_ease_but_the_flash_is_covered_by_the_table()
    {
        // Reads the first argument of each InlineData row on the method above, so renaming is
        // followed by nameof while the table stays the single source.
        var covered = typeof(EaseTests).GetMethod(nameof(Each_ease_starts_at_0_passes_its_midpoint_and_ends_at_1))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false)
            .Cast<InlineDataAttribute>()
            .Select(a => (Ease)a.GetData(null!).Single()[0])
            .ToHashSet();

        Assert.Equal(Enum.GetValues<Ease>().Where(e => e != Ease.Flash).ToHashSet(), covered);
    }

    [Theory]
    [InlineData(3f, 0.5f)]
    [InlineData(1f, 0.6f)]
    [InlineData(2.5f, 0.5f)]
    public void Back_eases_pull_back_by_their_overshoot(float overshoot, float t)
    {
        // With overshoot 3 at 0.5 this is 4 * 0.125 - 3 * 0.25 = -0.25. OutBack is the mirror
        // image, so at 1 - t it gives 1.25.
        var expected = ((overshoot + 1) * t * t * t) - (overshoot * t * t);

        Assert.Equal(expected, EaseFunctions.Evaluate(Ease.InBack, t, overshoot), 5);
        Assert.Equal(1f - expected, EaseFunctions.Evaluate(Ease.OutBack, 1f - t, overshoot), 5);
    }

    /// <summary>
    /// Progress times count tells the place in the swings: odd ones rise and even ones fall. Count
    /// 3 at 0.5 is 1.5, halfway down the second swing, hence 0.5. An odd count ends at 1 and an
    /// even one at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f, 0.25f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0.25f, 0.5f)]
    [InlineData(2f, 0.5f, 1f)]
    [InlineData(2f, 0.75f, 0.5f)]
    [InlineData(2f, 1f, 0f)]
    [InlineData(3f, 0.5f, 0.5f)]
    [InlineData(3f, 1f, 1f)]
    [InlineData(4f, 1f, 0f)]
    public void Flash_swings_its_count_of_times_and_rests_on_start_or_end(float count, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(Ease.Flash, t, count), 5);

    [Fact]
    public void Flash_starts_at_0_and_its_period_fades_the_swings()
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(Ease.Flash, 0f, 2f, 1f));

        // Two swings, fully fading: the peak at the middle reaches only half way.
        Assert.Equal(0.5f, EaseFunctions.Evaluate(Ease.Flash, 0.5f, 2f, 1f), 5);
        // Even with full fading, an odd count still comes to rest exactly at 1.
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.Flash, 1f, 3f, 1f));
    }

    /// <summary>
    /// OutBack overshoots 1 within its range, so an exact 1 at 1.5 shows that progress is clamped
    /// before the curve is applied. NaN fails every ordered comparison and needs its own answer,
    /// which is 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Progress_outside_0_to_1_is_clamped(float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(Ease.OutBack, t));
}
