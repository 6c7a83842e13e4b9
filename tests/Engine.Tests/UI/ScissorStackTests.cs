/*
 * Exercises a stack of clip rectangles in which a push intersects with the current top and a pop
 * restores the one before.
 */
using Cafe.Engine.UI;
using Cafe.Engine.UI.Clipping;

namespace Cafe.Engine.Tests.UI;

public class ScissorStackTests
{
    [Fact]
    public void Nested_rectangles_clip_to_their_intersection_and_pop_back_to_the_outer_one()
    {
        var stack = new ScissorStack();

        stack.Push(new UIRect(0f, 0f, 100f, 100f));
        var inner = stack.Push(new UIRect(50f, -20f, 100f, 100f));
        var deepest = stack.Push(new UIRect(200f, 200f, 10f, 10f));

        // X 50 to 150 is cut to 50 to 100 and y -20 to 80 to 0 to 80; the third rectangle starts
        // at 200, outside both.
        Assert.Equal(new UIRect(50f, 0f, 50f, 80f), inner);
        Assert.True(deepest.IsEmpty);
        stack.Pop();
        Assert.Equal(inner, stack.Current);
        stack.Pop();
        Assert.Equal(new UIRect(0f, 0f, 100f, 100f), stack.Current);
        stack.Pop();
        Assert.False(stack.IsClipping);
    }

    [Fact]
    public void Popping_an_empty_stack_is_a_mistake_reported_loudly()
    {
        var stack = new ScissorStack();

        Assert.Throws<InvalidOperationException>(stack.Pop);
    }
}
