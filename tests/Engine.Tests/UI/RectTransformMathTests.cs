using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.Engine.Tests.UI;

public class RectTransformMathTests
{
    private static readonly UIRect Parent = new(-200f, -100f, 400f, 200f); // 400 x 200, pivot in the middle

    [Theory]
    // point anchors at the centre, centred pivot: a 100x50 box around the parent's pivot
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 100f, 50f)]
    // top-left anchor, top-left pivot, moved 10 right and 20 down
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, -190f, 30f, 100f, 50f)]
    // stretched over the whole parent with a 10-unit inset on each side
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, -190f, -90f, 380f, 180f)]
    // stretched horizontally along the bottom, 30 high, pivot bottom-centre
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 5f, 0f, 30f, -200f, -95f, 400f, 30f)]
    // bottom-right corner, pivot bottom-right
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 40f, 40f, 160f, -100f, 40f, 40f)]
    public void Anchors_pivot_and_offsets_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float deltaX, float deltaY,
        float x, float y, float width, float height)
    {
        var rect = RectTransformMath.Resolve(Parent, new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(deltaX, deltaY));

        Assert.Equal(new UIRect(x, y, width, height), rect);
    }

    [Fact]
    public void Size_delta_for_a_wanted_size_round_trips()
    {
        var delta = RectTransformMath.SizeDeltaFor(Parent.Size, new(0f, 0.5f), new(1f, 0.5f), new Vector2(300f, 40f));
        var rect = RectTransformMath.Resolve(Parent, new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, delta);

        Assert.Equal(new Vector2(-100f, 40f), delta);
        Assert.Equal(new Vector2(300f, 40f), rect.Size);
    }

    [Fact]
    public void Rectangles_sharing_an_edge_do_not_both_contain_it()
    {
        var left = new UIRect(0f, 0f, 10f, 10f);
        var right = new UIRect(10f, 0f, 10f, 10f);

        Assert.False(left.Contains(new Vector2(10f, 5f)));
        Assert.True(right.Contains(new Vector2(10f, 5f)));
        Assert.True(left.Intersect(right).IsEmpty);
    }
}
