using System.Numerics;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraServiceTests
{
    private readonly TestCamera c = new();

    [Fact]
    public async Task Centring_with_no_duration_completes_at_once_with_true()
    {
        var moved = c.Service.CenterOn(new Vector3(2f, 0f, 2f), 0f);
        Assert.True(moved.IsCompletedSuccessfully);
        Assert.True(await moved);
    }

    [Fact]
    public void A_move_replaced_by_another_still_completes_its_waiter()
    {
        var first = c.Service.CenterOn(new Vector3(5f, 0f, 0f), 2f);
        c.Run(0.5f);
        var second = c.Service.CenterOn(new Vector3(-5f, 0f, 0f), 1f);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(second.IsCompleted);
        c.Run(1.1f);
        Assert.True(second.IsCompletedSuccessfully);
        Assert.True(c.Bounds.ListeningEvents);
    }

    [Fact]
    public void A_move_cut_short_by_dispose_completes_its_waiter()
    {
        var move = c.Service.CenterOn(new Vector3(5f, 0f, 0f), 2f);
        c.Service.Dispose();
        Assert.True(move.IsCompletedSuccessfully);
    }

    [Fact]
    public void Centring_while_locked_does_not_unlock()
    {
        c.Service.Lock();
        _ = c.Service.CenterOn(new Vector3(5f, 0f, 0f), 0.5f);
        c.Run(0.6f);
        Assert.False(c.Bounds.ListeningEvents);
    }

    [Fact]
    public void Zooming_past_one_stops_at_one()
    {
        c.Service.ZoomTo(1.5f, 0.5f, Ease.InOutSine);
        c.Run(0.6f);
        Assert.Equal(1f, c.Service.ZoomFactor, 3);
        Assert.Equal(8.4f, c.Bounds.Distance, 3);
    }

    [Fact]
    public void A_disabled_service_neither_moves_nor_zooms()
    {
        var before = c.CameraObject.Transform.Position;
        var zoom = c.Service.ZoomFactor;
        c.Service.Disabled = true;

        c.Service.CenterOn(new Vector3(5f, 0f, 5f), 0.5f, 0.2f, 0.5f);
        c.Run(0.6f);

        Assert.Equal(before, c.CameraObject.Transform.Position);
        Assert.Equal(zoom, c.Service.ZoomFactor);
    }

    [Fact]
    public void Locked_on_an_element_the_camera_follows_it_and_ignores_drags()
    {
        var element = c.Scene.Create("client");
        element.Transform.Position = new Vector3(6f, 0f, 6f);
        c.Service.LockOnElement(element);
        Assert.False(c.Bounds.ListeningEvents);

        c.Gestures.Drag(new Vector2(400f, 300f), new Vector2(100f, 300f));
        c.Run(3f);

        Assert.Equal(0, c.Gestures.SwipeListeners);
        Assert.InRange(c.Centre.X, 5f, 7f);
        c.Service.Unlock();
        Assert.True(c.Bounds.ListeningEvents);
    }

    [Theory]
    [InlineData(-75f, 1.01f)]
    [InlineData(-7500f, 1.2f)]
    [InlineData(75f, 0.99f)]
    public void Pinches_change_the_zoom_within_its_limits(float delta, float expected)
    {
        c.Gestures.Pinch(delta);
        Assert.Equal(expected, c.Zoom.CurrentZoom, 4);
        Assert.False(c.Bounds.ListeningEvents);
        c.Gestures.EndPinch();
        Assert.True(c.Bounds.ListeningEvents);
    }

    [Fact]
    public void With_equal_limits_pinches_do_nothing_and_swipes_stay_on()
    {
        c.Zoom.minimumZoom = 1f;
        c.Zoom.maximumZoom = 1f;
        c.Gestures.Pinch(-750f);
        Assert.Equal(1f, c.Zoom.CurrentZoom);
        Assert.True(c.Bounds.ListeningEvents);
    }

    [Fact]
    public void The_default_zoom_limits_span_distances_from_five_point_six_to_eight_point_four()
    {
        c.Zoom.ApplyZoom(0f);
        Assert.Equal(5.6f, c.Bounds.Distance, 3);
        c.Zoom.ApplyZoom(1f);
        Assert.Equal(8.4f, c.Bounds.Distance, 3);
    }
}
