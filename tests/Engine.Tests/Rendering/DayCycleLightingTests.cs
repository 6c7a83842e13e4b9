/*
 * Checks the tint that the day cycle lays over the scene, first from a bare cycle position and
 * then as read from shader globals, comparing channels to three decimals.
 */
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tests.Rendering;

public sealed class DayCycleLightingTests
{
    /// <summary>
    /// A cycle runs from 0 to 1 and repeats, so 1.5 gives the noon value of 0.5 and 1 gives
    /// midnight again; positions that are not finite fall back to white.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 1f)]
    [InlineData(1.5f, 1f, 1f, 1f)]
    [InlineData(0f, 0.8f, 0.704f, 0.592f)]
    [InlineData(1f, 0.8f, 0.704f, 0.592f)]
    [InlineData(float.NaN, 1f, 1f, 1f)]
    [InlineData(float.PositiveInfinity, 1f, 1f, 1f)]
    public void Noon_is_untouched_midnight_dimmer_and_warmer_and_nonsense_is_ignored(float position, float r, float g, float b)
    {
        var tint = DayCycleLighting.Tint(position);

        Assert.Equal(r, tint.R, 3);
        Assert.Equal(g, tint.G, 3);
        Assert.Equal(b, tint.B, 3);
    }

    [Fact]
    public void Evening_lies_between_noon_and_midnight()
    {
        var evening = DayCycleLighting.Tint(0.8f);

        Assert.InRange(evening.G, 0.704f, 1f);
        Assert.True(evening.B < evening.R, "the light warms as the day ends");
    }

    [Fact]
    public void A_world_whose_day_cycle_nobody_set_is_lit_as_at_noon()
    {
        var globals = new ShaderGlobals();
        // An unset position must not read as 0, which would be midnight.
        Assert.Equal(Color.White, DayCycleLighting.TintOf(globals));

        globals.SetFloat(DayCycleLighting.CyclePosition, 0f);
        Assert.Equal(DayCycleLighting.Tint(0f), DayCycleLighting.TintOf(globals));
    }
}
