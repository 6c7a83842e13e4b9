using System.Numerics;
using Cafe.Modules.Cameras;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraBounds3dTests
{
    private readonly TestCamera c = new();

    [Fact]
    public void Placing_the_camera_keeps_it_at_its_distance_from_the_centre_of_the_view()
    {
        var placed = c.Bounds.SetCameraPosition(c.CameraObject.Transform.Position + new Vector3(3f, 2f, 0f));

        Assert.Equal(7f, Vector3.Distance(placed, c.Centre), 3);
    }

    [Fact]
    public void A_drag_at_sixty_frames_moves_a_quarter_of_the_remaining_way_each_frame()
    {
        var start = c.CameraObject.Transform.Position;
        c.Gestures.Drag(new Vector2(400f, 300f), new Vector2(300f, 300f));
        var target = c.Bounds.TargetPosition;
        Assert.Equal(CameraStatus.SWIPE, c.Bounds.Status);
        Assert.True(target.X > start.X);

        c.Bounds.Tick(1f / 60f);

        var moved = c.CameraObject.Transform.Position - start;
        Assert.Equal((target.X - start.X) * 0.25f, moved.X, 3);
    }

    [Fact]
    public void At_fifteen_frames_or_slower_the_drag_lands_on_its_target()
    {
        c.Gestures.Drag(new Vector2(400f, 300f), new Vector2(300f, 300f));
        var target = c.Bounds.TargetPosition;
        c.Bounds.Tick(1f / 15f);
        Assert.Equal(target.X, c.CameraObject.Transform.Position.X, 3);
    }

    [Fact]
    public void After_the_drag_the_camera_glides_on_and_stops()
    {
        c.Gestures.Drag(new Vector2(400f, 300f), new Vector2(300f, 300f));
        c.Bounds.Tick(1f / 60f);
        c.Gestures.EndDrag();
        var glide = c.Bounds.LastMove.Length();

        c.Bounds.Tick(1f / 60f);
        Assert.Equal(glide * (1f - 2.5f / 60f), c.Bounds.LastMove.Length(), 4);

        for (var i = 0; i < 1000 && c.Bounds.Status != CameraStatus.NONE; i++)
        {
            c.Bounds.Tick(1f / 60f);
        }

        Assert.Equal(CameraStatus.NONE, c.Bounds.Status);
    }

    [Fact]
    public void A_drag_begun_on_the_interface_moves_nothing()
    {
        var start = c.CameraObject.Transform.Position;
        c.Gestures.Drag(new Vector2(400f, 300f), new Vector2(100f, 300f), overUi: true);
        c.Bounds.Tick(1f / 15f);
        Assert.Equal(start, c.CameraObject.Transform.Position);
    }

    [Fact]
    public void A_camera_past_the_left_limit_is_pushed_back_just_inside()
    {
        var (lower, upper) = c.Limits(new Vector3(-10f, 0f, -2f), new Vector3(10f, 0f, 3f));
        c.Bounds.lowerBound = lower;
        c.Bounds.upperBound = upper;
        c.Bounds.SetCameraPosition(c.CameraObject.Transform.Position + new Vector3(-13.5f, 0f, 0f));
        Assert.True((c.Bounds.RefreshBounds() & eSide.Left) != 0);

        c.Bounds.RepositionCamera();

        Assert.Equal(eSide.None, c.Bounds.RefreshBounds() & eSide.Left);
        var nudgedLeft = c.Bounds.GetCorrectedCameraPosition(c.CameraObject.Transform.Position - new Vector3(0.01f, 0f, 0f));
        var was = c.CameraObject.Transform.Position;
        c.Bounds.SetCameraPosition(nudgedLeft);
        Assert.True((c.Bounds.RefreshBounds() & eSide.Left) != 0);
        c.Bounds.SetCameraPosition(was);
    }

    [Fact]
    public void A_horizontal_camera_enforces_only_the_side_limits()
    {
        var (lower, upper) = c.Limits(new Vector3(-10f, 0f, -1f), new Vector3(10f, 0f, 1f));
        c.Bounds.lowerBound = lower;
        c.Bounds.upperBound = upper;
        c.Bounds.Axis = CameraAxis.HORIZONTAL;
        var before = c.CameraObject.Transform.Position;

        c.Bounds.RepositionCamera();

        Assert.Equal(before.Z, c.CameraObject.Transform.Position.Z, 3);
    }

    [Fact]
    public void An_immediate_move_places_the_camera_resubscribes_and_completes_once()
    {
        var completions = 0;
        c.Bounds.MoveCamera(new Vector3(4f, 0f, 3f), 0f, () => completions++);

        Assert.Equal(1, completions);
        Assert.Equal(4f, c.Centre.X, 2);
        Assert.Equal(3f, c.Centre.Z, 2);
        Assert.True(c.Bounds.ListeningEvents);
    }

    [Fact]
    public void An_eased_move_keeps_swipes_off_until_it_ends()
    {
        var completions = 0;
        c.Bounds.MoveCamera(new Vector3(4f, 0f, 3f), 1f, () => completions++);
        Assert.False(c.Bounds.ListeningEvents);

        c.Run(1.1f);

        Assert.Equal(1, completions);
        Assert.True(c.Bounds.ListeningEvents);
        Assert.Equal(4f, c.Centre.X, 2);
    }
}
