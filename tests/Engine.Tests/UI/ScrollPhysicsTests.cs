/*
 * Drives the scroll physics by hand, with no scene or widget behind it. The physics holds only a
 * content position and a velocity, so the helpers rebuild the content rectangle from that position
 * before each call and hand it back in. Drags and wheel notches move the position directly, while
 * updates of a sixtieth of a second carry inertia and the elastic return. The tests cover the
 * unrestricted, elastic and clamped movement types.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;

namespace Cafe.Engine.Tests.UI;

/// <summary>A 100x100 view over a 300-high list whose top sits at the view's top when the position is 0,
/// so that positions 0 to 200 are in bounds.</summary>
public class ScrollPhysicsTests
{
    private const float Frame = 1f / 60f;
    private static readonly UIRect View = new(0f, 0f, 100f, 100f);

    /// <summary>
    /// The content's top is at 100 + Y and its bottom at -200 + Y, so Y = 0 aligns the tops and Y =
    /// 200 the bottoms; a rectangle kept from an earlier frame would give wrong bounds.
    /// </summary>
    private static UIRect Content(ScrollPhysics scroll) => new(0f, -200f + scroll.ContentPosition.Y, 100f, 300f);

    private static ScrollPhysics Vertical(MovementType movement) => new() { Horizontal = false, MovementType = movement };

    private static void Run(ScrollPhysics scroll, float seconds)
    {
        // A duration of one Frame runs exactly one update, which the spring test relies on to look
        // at each step.
        for (var t = 0f; t < seconds; t += Frame)
        {
            scroll.Update(Frame, View, Content(scroll));
        }
    }

    private static void Fling(ScrollPhysics scroll, float perFrame, int frames)
    {
        scroll.BeginDrag(new Vector2(50f, 20f));
        for (var i = 1; i <= frames; i++)
        {
            // The pointer position is absolute, counted from the start at 20. An update follows
            // each move so that the physics sees movement over time: 2 units a frame is 120 units
            // a second.
            scroll.Drag(new Vector2(50f, 20f + (perFrame * i)), View, Content(scroll));
            scroll.Update(Frame, View, Content(scroll));
        }

        scroll.EndDrag();
    }

    [Fact]
    public void A_fling_keeps_moving_after_release_slows_down_and_stops()
    {
        var scroll = Vertical(MovementType.Unrestricted);
        Fling(scroll, perFrame: 2f, frames: 10);
        var released = scroll.ContentPosition.Y;

        Run(scroll, 0.5f);
        var early = scroll.ContentPosition.Y;
        var speedEarly = scroll.Velocity.Y;
        Run(scroll, 10f);

        Assert.Equal(20f, released, 3);
        Assert.True(early > released, "inertia carries the content on");
        // The drag ran at 120 units a second, so half a second after release the speed must lie
        // strictly between that and zero.
        Assert.True(speedEarly > 0f && speedEarly < 120f, $"decelerating, was {speedEarly}");
        Assert.Equal(0f, scroll.Velocity.Y);
        var stopped = scroll.ContentPosition.Y;
        Run(scroll, 1f);
        Assert.Equal(stopped, scroll.ContentPosition.Y);
    }

    [Fact]
    public void Elastic_content_pulled_past_the_top_resists_and_springs_back_without_overshooting()
    {
        var scroll = Vertical(MovementType.Elastic);
        scroll.BeginDrag(new Vector2(50f, 50f));

        scroll.Drag(new Vector2(50f, -50f), View, Content(scroll)); // 100 down: past the top edge
        var pulled = scroll.ContentPosition.Y;
        scroll.EndDrag();
        var lowest = pulled;
        for (var i = 0; i < 60; i++)
        {
            Run(scroll, Frame);
            Assert.True(scroll.ContentPosition.Y >= lowest - 0.0001f, "the spring back only ever moves towards the edge");
            lowest = scroll.ContentPosition.Y;
        }

        Assert.InRange(pulled, -99f, -1f);
        // The raw pull is -100 in a view 100 high; the rubber formula lets only part of it
        // through, and the position must match that formula.
        Assert.Equal(ScrollMath.RubberDelta(-100f, 100f), pulled, 3);
        Assert.InRange(scroll.ContentPosition.Y, -0.5f, 0f);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edges_when_dragged_and_when_scrolled()
    {
        var scroll = Vertical(MovementType.Clamped);
        scroll.BeginDrag(new Vector2(50f, 50f));

        scroll.Drag(new Vector2(50f, 500f), View, Content(scroll));
        var draggedToBottom = scroll.ContentPosition.Y;
        scroll.EndDrag();
        scroll.Scroll(new Vector2(0f, 10f), View, Content(scroll)); // ten notches towards the top: 400 units, only 200 allowed

        // The pointer moves up 450, but the position stops at 200, where the content's bottom
        // meets the view's.
        Assert.Equal(200f, draggedToBottom);
        Assert.Equal(0f, scroll.ContentPosition.Y);
    }

    [Fact]
    public void The_wheel_moves_the_content_by_the_sensitivity_and_stop_movement_ends_inertia()
    {
        var scroll = Vertical(MovementType.Elastic);

        scroll.Scroll(new Vector2(0f, -1f), View, Content(scroll));
        var afterWheel = scroll.ContentPosition.Y;
        Fling(scroll, 3f, 5);
        scroll.StopMovement();
        var atStop = scroll.ContentPosition.Y;
        Run(scroll, 1f);

        // One notch down moves the content up 40. The fling adds 15 and stays in bounds, so after
        // the stop neither inertia nor the spring has reason to move it.
        Assert.Equal(40f, afterWheel);
        Assert.Equal(atStop, scroll.ContentPosition.Y);
    }

    [Fact]
    public void A_vertical_only_view_ignores_sideways_drags()
    {
        var scroll = Vertical(MovementType.Unrestricted);
        scroll.BeginDrag(Vector2.Zero);

        scroll.Drag(new Vector2(80f, 30f), View, Content(scroll));

        Assert.Equal(new Vector2(0f, 30f), scroll.ContentPosition);
    }
}
