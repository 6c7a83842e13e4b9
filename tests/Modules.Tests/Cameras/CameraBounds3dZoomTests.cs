/*
 * Checks how the zoom component changes the bounded camera's distance or orthographic size, and
 * when a pinch switches dragging off. Tests build their own CameraRig, then call the zoom's
 * handlers directly or send wheel and pointer input through the rig, where one Gesture call stands
 * for one frame. No state is shared between tests.
 */
using Cafe.Engine.Gestures;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraBounds3dZoomTests
{
    [Fact]
    public void A_pinch_in_of_75_raises_the_zoom_by_a_hundredth_and_never_past_the_maximum()
    {
        var rig = new CameraRig(withZoom: true);
        var zoom = rig.Zoom!;

        zoom.OnPinchIn(75f);
        Assert.Equal(1.01f, zoom.CurrentZoom, 4);

        // At the rate seen above, 7500 would add 1 and reach 2.01, so 1.2 can only come from the
        // maximum.
        zoom.OnPinchIn(7500f);
        Assert.Equal(1.2f, zoom.CurrentZoom, 4);
    }

    [Fact]
    public void The_default_limits_give_distances_from_5_6_to_8_4()
    {
        var rig = new CameraRig(withZoom: true);

        rig.Zoom!.ApplyZoom(0f);
        // The rig starts 7 units from the ground point, so factor 0 gives 7 × 0.8 = 5.6 and factor
        // 1 gives 7 × 1.2 = 8.4.
        Assert.Equal(5.6f, rig.Bounds.Distance, 4);
        rig.Zoom.ApplyZoom(1f);
        Assert.Equal(8.4f, rig.Bounds.Distance, 4);
        Assert.Equal(1f, rig.Zoom.ZoomFactor, 4);
    }

    [Fact]
    public void The_wheel_pinches_and_a_pinch_turns_drags_off_only_while_it_lasts()
    {
        var rig = new CameraRig(withZoom: true);

        rig.Wheel(-0.75f);
        Assert.False(rig.Bounds.ListeningEvents);
        Assert.Equal(1.01f, rig.Zoom!.CurrentZoom, 4);

        // The pinch made by the wheel ends only after some frames without input. The cap of 60
        // stops the loop if it does not end, and the assertion below then fails.
        for (var i = 0; i < 60 && !rig.Bounds.ListeningEvents; i++)
        {
            rig.Gesture();
        }

        Assert.True(rig.Bounds.ListeningEvents);
    }

    [Fact]
    public void The_wheel_over_a_menu_leaves_the_world_zoom_and_its_drags_alone()
    {
        var rig = new CameraRig(withZoom: true, ui: new LeftMenuHitTest());
        var zoom = rig.Zoom!;

        // X is 300 here, inside the menu that ends at 400; the later move to 500 leaves it.
        rig.MoveTo(LeftMenuHitTest.MenuRight - 100f, 300);
        rig.Wheel(-3f);
        rig.Wheel(2f);
        rig.Gesture();

        Assert.Equal(1f, zoom.CurrentZoom);
        Assert.True(rig.Bounds.ListeningEvents);

        rig.MoveTo(LeftMenuHitTest.MenuRight + 100f, 300);
        rig.Wheel(-3f);
        Assert.True(zoom.CurrentZoom > 1f, $"The wheel over the world should zoom out; the zoom is {zoom.CurrentZoom}.");
    }

    [Fact]
    public void Equal_limits_ignore_pinches_and_keep_drags_on()
    {
        var rig = new CameraRig(withZoom: true);
        rig.Zoom!.minimumZoom = 1f;
        rig.Zoom.maximumZoom = 1f;

        rig.Zoom.OnPinchStart(new PinchGesture(default, -75f, false));
        rig.Zoom.OnPinchIn(75f);

        Assert.True(rig.Bounds.ListeningEvents);
        Assert.Equal(1f, rig.Zoom.CurrentZoom);
    }

    [Fact]
    public void An_orthographic_camera_zooms_by_its_size_and_limits_can_be_reset()
    {
        var rig = new CameraRig();
        // Projection and size are set before the zoom is attached, so it works from size 5: factor
        // 1 gives 5 × 1.2 = 6.
        rig.Camera.Projection = Engine.Rendering.ProjectionKind.Orthographic;
        rig.Camera.OrthographicSize = 5f;
        var zoom = new Cafe.Modules.Cameras.CameraBounds3dZoom();
        rig.CameraObject.AddComponent(zoom);

        zoom.ApplyZoom(1f);
        Assert.Equal(6f, rig.Camera.OrthographicSize, 4);

        zoom.minimumZoom = 0.5f;
        zoom.ResetZoomLimits();
        Assert.Equal(0.8f, zoom.minimumZoom);
    }
}
