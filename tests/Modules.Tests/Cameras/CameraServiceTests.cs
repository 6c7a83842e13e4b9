/*
 * Tests the camera service against a real bounded camera, zoom and tween manager taken from a
 * CameraRig. The constructor builds a new rig and initialises the service for each test, because
 * xUnit creates a new instance of the class per test. Eased moves advance only when the test steps
 * the rig's world, while following a locked element advances only through the service's own Tick.
 * Results are read back from the rig's position, view centre and drag state.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraServiceTests
{
    private readonly CameraRig _rig;
    private readonly CameraService _service;

    public CameraServiceTests()
    {
        _rig = new CameraRig(withZoom: true);
        _service = new CameraService(_rig.Bounds, _rig.Zoom, _rig.World.Tweens, _rig.World.Log);
        _service.Initialize();
    }

    [Fact]
    public async Task Centring_with_no_duration_completes_at_once_with_true()
    {
        var centring = _service.CenterOn(new Vector3(3, 0, 4), 0f);

        // No step has run yet, so the task must already be complete when CenterOn returns.
        Assert.True(centring.IsCompletedSuccessfully);
        Assert.True(await centring);
        Assert.Equal(3f, _rig.Centre.X, 3);
    }

    [Fact]
    public void An_eased_centring_completes_when_the_move_ends()
    {
        var centring = _service.CenterOn(new Vector3(3, 0, 4), 0.5f);
        // Ten steps must fall inside the half second and the forty in total must go past it, so
        // both counts depend on the length of a world step.
        _rig.World.Step(10);
        Assert.False(centring.IsCompleted);

        _rig.World.Step(30);

        Assert.True(centring.IsCompletedSuccessfully);
        Assert.Equal(4f, _rig.Centre.Z, 2);
    }

    [Fact]
    public void A_centring_replaced_by_another_still_completes()
    {
        var first = _service.CenterOn(new Vector3(3, 0, 4), 1f);
        _rig.World.Step(5);

        var second = _service.CenterOn(new Vector3(-3, 0, 0), 1f);

        // Nothing is stepped after the second call, so the first task has to be finished by the
        // time that call returns. Otherwise a caller awaiting the replaced move would hang.
        Assert.True(first.IsCompletedSuccessfully);
        _rig.World.Step(70);
        Assert.True(second.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The rows cover a factor above the range, one below it, and one inside it that must pass
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Zoom_to_is_clamped_to_the_zoom_range(float asked, float reached)
    {
        _service.ZoomTo(asked, 0.5f, Ease.InOutSine);
        _rig.World.Step(40);

        Assert.Equal(reached, _service.ZoomFactor, 3);
    }

    [Fact]
    public void Zooming_without_a_zoom_component_logs_and_starts_from_one()
    {
        var service = new CameraService(_rig.Bounds, null, _rig.World.Tweens, _rig.World.Log);

        service.ZoomTo(0.5f, 0.2f, Ease.Linear);
        _rig.World.Step(20);

        // Twenty steps have run by now, so a count of one also shows that easing does not repeat
        // the message.
        Assert.Equal(1, _rig.World.Log.CountExactly(LogLevel.Error, "WorldCameraZoom is null."));
    }

    [Fact]
    public void Centring_with_zoom_and_offset_while_disabled_moves_nothing_and_zooms_nothing()
    {
        _service.Disabled = true;
        var position = _rig.Position;

        _service.CenterOn(new Vector3(5, 0, 5), 1f, 0.3f, 0.5f);
        _rig.World.Step(60);

        Assert.Equal(position, _rig.Position);
        // The starting zoom of 1 lies midway between 0.8 and 1.2, so its factor is (1 - 0.8) / 0.4
        // = 0.5.
        Assert.Equal(0.5f, _service.ZoomFactor, 3);
    }

    [Fact]
    public void The_offset_shows_a_position_part_of_the_way_toward_the_top_of_the_view()
    {
        var zoomBefore = _service.ZoomFactor;

        var offset = _service.CalculatePositionOffset(1f, 0.5f);

        // Working out the offset must not leave the camera at another zoom.
        Assert.Equal(zoomBefore, _service.ZoomFactor, 4);
        Assert.True(offset.Z < 0f, "the top of the view lies ahead, so the offset points back");
        Assert.Equal(0f, offset.X, 3);
    }

    [Fact]
    public void While_locked_on_an_element_the_tick_follows_it_instead_of_dragging()
    {
        var element = _rig.World.Object("Client", position: new Vector3(6, 0, 6));
        _service.LockOnElement(element);
        // The pointer travels 200 pixels, far beyond the 10-pixel threshold, so only the lock
        // keeps this from becoming a drag.
        _rig.Press(400, 300);
        _rig.MoveTo(200, 300);
        Assert.False(_rig.Bounds.ListeningEvents);

        // Following eases toward the element, so five seconds of ticks let it settle; the position
        // is then compared to one decimal only.
        for (var i = 0; i < 300; i++)
        {
            _service.Tick(1f / 60f);
        }

        Assert.Equal(CameraBounds3d.enumStatus.NONE, _rig.Bounds.Status);
        var expected = _service.GetCameraTargetPosition(element.Transform.Position) + (Vector3.UnitZ * CameraService.ZOOM_POINT_FACTOR);
        Assert.Equal(expected.X, _rig.Position.X, 1);
        Assert.Equal(expected.Z, _rig.Position.Z, 1);

        _service.Unlock();
        Assert.True(_rig.Bounds.ListeningEvents);
        Assert.Null(_service.ElementLockedOn);
    }

    [Fact]
    public void A_centring_started_while_locked_leaves_the_camera_locked()
    {
        _service.Lock();

        var centring = _service.CenterOn(new Vector3(2, 0, 2), 0.3f);
        _rig.World.Step(30);

        // The end of a centring must not switch dragging back on while the lock is held.
        Assert.True(centring.IsCompletedSuccessfully);
        Assert.False(_rig.Bounds.ListeningEvents);
    }

    [Fact]
    public void Limits_are_set_and_enforced_at_once()
    {
        _service.SetLimits(_rig.Marker("Lower", new Vector3(2, 0, 2)), _rig.Marker("Upper", new Vector3(60, 0, 60)));

        // The view starts centred on the origin, outside limits that begin at 2, so None means
        // SetLimits has already brought it inside.
        Assert.Equal(CameraBounds3d.eSide.None, _rig.Bounds.RefreshBounds());
    }

    [Fact]
    public void Hiding_and_showing_switch_the_camera_component()
    {
        _service.HideCamera();
        Assert.False(_rig.Camera.Enabled);

        _service.ShowCamera();
        Assert.True(_rig.Camera.Enabled);
    }
}
