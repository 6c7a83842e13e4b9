/*
 * Tests the width given to special spaces: an advance from the font atlas wins, and without one
 * the space takes a share of the ordinary space's width.
 */
using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.Raylib.UI;

namespace Cafe.Desktop.Tests.Backend;

public sealed class SpaceAdvancesTests
{
    /// <summary>
    /// With an ordinary space of 10, the no-break space takes all 10 and the narrow ones 6, while
    /// an atlas advance of 12 is kept. A letter has no share, so its 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(0x00A0, 0f, 10f, 10f)]
    [InlineData(0x202F, 0f, 10f, 6f)]
    [InlineData(0x2009, 0f, 10f, 6f)]
    [InlineData(0x00A0, 12f, 10f, 12f)]
    [InlineData('a', 0f, 10f, 0f)]
    [InlineData('a', 7f, 10f, 7f)]
    public void A_space_without_an_advance_of_its_own_takes_its_share_of_the_spaces(int codepoint, float atlas, float space, float expected) =>
        Assert.Equal(expected, SpaceAdvances.Resolve(codepoint, atlas, space));

    [Fact]
    public void Every_space_given_a_share_is_baked()
    {
        var baked = new HashSet<int>(FontCodepoints.Build());

        foreach (var codepoint in new[] { 0x00A0, 0x2007, 0x2009, 0x200A, 0x202F })
        {
            Assert.True(SpaceAdvances.ShareOfSpace(codepoint) > 0f);
            Assert.Contains(codepoint, baked);
        }
    }
}
