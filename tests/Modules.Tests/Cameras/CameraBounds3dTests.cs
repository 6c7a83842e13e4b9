/*
 * Checks how CameraBounds3d and its CameraInsideVolume3d variant move a camera and keep it within
 * limits. CameraRig supplies an initialized Bounds, simulated presses and moves, and Centre, the
 * ground point the camera looks at. RefreshBounds reports which limits are broken and
 * RepositionCamera pushes the camera back. Drags and glides advance through Bounds.Tick, whereas
 * eased moves advance through the rig's World.Step. ListeningEvents tells whether drags are
 * accepted.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Modules.Cameras;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraBounds3dTests
{
    private const float Frame60 = 1f / 60f;

    /// <summary>
    /// The vertical axis is compared by its Z to four decimals: a unit axis still tilted with the
    /// camera would have a Z below 1.
    /// </summary>
    [Fact]
    public void Initialize_takes_flat_axes_from_the_camera_and_listens_to_drags()
    {
        var rig = new CameraRig();

        Assert.True(rig.Bounds.IsInitialized);
        Assert.True(rig.Bounds.ListeningEvents);
        Assert.Equal(Vector3.UnitX, rig.Bounds.horizontalAxis);
        Assert.Equal(Vector3.UnitZ.Z, rig.Bounds.verticalAxis.Z, 4);
        Assert.Same(rig.Camera, rig.Bounds.CurrentCamera);
    }

    /// <summary>
    /// The position asked for is not taken as it stands. The camera ends 7 units from the ground
    /// point it looks at, and the returned value is where it really went.
    /// </summary>
    [Fact]
    public void Placing_the_camera_keeps_it_at_its_distance_from_the_ground_point_it_looks_at()
    {
        var rig = new CameraRig();

        var placed = rig.Bounds.SetCameraPosition(new Vector3(3, 20, -20));

        Assert.Equal(7f, Vector3.Distance(placed, rig.Centre), 3);
        Assert.Equal(placed, rig.Position);
    }

    /// <summary>
    /// The fraction is 15 times the frame time, capped at 1: 15 / 60 = 0.25, 15 / 15 = 1, and 15 *
    /// 0.5 = 7.5 becomes 1. Without the cap a slow frame would overshoot the target.
    /// </summary>
    [Theory]
    [InlineData(Frame60, 0.25f)]
    [InlineData(1f / 15f, 1f)]
    [InlineData(0.5f, 1f)]
    public void A_step_toward_the_target_covers_fifteen_times_the_frame_time_of_the_way(float deltaTime, float fraction)
    {
        var rig = new CameraRig();
        var start = rig.Position;
        rig.Bounds.ApplyMovement(new Vector3(4, 0, 0));
        var target = rig.Bounds.TargetPosition;

        rig.Bounds.Tick(deltaTime);

        Assert.Equal(start.X + ((target.X - start.X) * fraction), rig.Position.X, 3);
    }

    [Fact]
    public void A_drag_moves_the_ground_under_the_finger_and_the_glide_dies_by_a_24th_each_frame()
    {
        var rig = new CameraRig();
        var start = rig.Position;
        rig.Press(400, 300);
        rig.MoveTo(300, 300);
        Assert.Equal(CameraBounds3d.enumStatus.SWIPE, rig.Bounds.Status);
        Assert.True(rig.Bounds.TargetPosition.X > start.X, "dragging the ground left moves the camera right");

        rig.Bounds.Tick(Frame60);
        rig.Release();
        Assert.Equal(CameraBounds3d.enumStatus.INTERTIA, rig.Bounds.Status);

        var before = rig.Bounds.LastMove.Length();
        rig.Bounds.Tick(Frame60);
        // The glide keeps 1 - 2.5 / 60 of its length in a 1/60 s frame, about 0.958, so it loses
        // one 24th each time.
        Assert.Equal(before * (1f - (2.5f / 60f)), rig.Bounds.LastMove.Length(), 4);

        // The glide shrinks by a ratio and would never reach zero by itself; it ends once it is
        // shorter than InertiaStop. The cap of 2000 frames makes a glide that does not stop fail
        // the test instead of hanging it.
        for (var i = 0; i < 2000 && rig.Bounds.Status != CameraBounds3d.enumStatus.NONE; i++)
        {
            rig.Bounds.Tick(Frame60);
        }

        Assert.Equal(CameraBounds3d.enumStatus.NONE, rig.Bounds.Status);
        Assert.True(rig.Bounds.LastMove.Length() < CameraBounds3d.InertiaStop);
    }

    [Fact]
    public void A_camera_past_the_left_limit_is_pushed_back_to_just_inside_it()
    {
        var rig = new CameraRig();
        rig.Bounds.lowerBound = rig.Marker("Lower", new Vector3(-10, 0, -4));
        rig.Bounds.upperBound = rig.Marker("Upper", new Vector3(50, 0, 50));
        Assert.Equal(CameraBounds3d.eSide.None, rig.Bounds.RefreshBounds());
        // Finds the limit by walking left in steps of 0.05 until Left is flagged. This works
        // because SetCameraPosition does not enforce the limits itself.
        while (!rig.Bounds.RefreshBounds().HasFlag(CameraBounds3d.eSide.Left))
        {
            rig.Bounds.SetCameraPosition(rig.Position - new Vector3(0.05f, 0, 0));
        }

        // This is the first position found outside, so the true limit lies at most 0.05 to its
        // right. That is why the corrected X may be up to limitX + 0.06.
        var limitX = rig.Position.X;
        rig.Bounds.SetCameraPosition(rig.Position - new Vector3(3.5f, 0, 0));

        rig.Bounds.RepositionCamera();

        Assert.Equal(CameraBounds3d.eSide.None, rig.Bounds.RefreshBounds());
        Assert.InRange(rig.Position.X, limitX, limitX + 0.06f);
        // The limit concerns what the camera sees, not where it stands: the lower marker must end
        // on the left plane of the view or at most 0.01 outside it.
        var left = rig.Camera.CalculateFrustumPlanes().Left;
        Assert.InRange(left.GetDistanceToPoint(rig.Bounds.lowerBound.Position), -0.01f, 0f);
    }

    /// <summary>
    /// The distances run from a short overshoot to a huge one, so the push back can neither rely on
    /// a fixed number of small steps nor stop far inside. For 3.5 the camera starts at X -11.5 and
    /// must end between -8 and -7.9.
    /// </summary>
    [Theory]
    [InlineData(3.5f)]
    [InlineData(2f)] // the limit falls on a whole step of the push, with no valid point halfway back
    [InlineData(400f)]
    [InlineData(20000f)]
    public void A_camera_outside_its_volume_is_pushed_back_just_inside_however_far_out_it_is(float beyond)
    {
        var rig = new CameraRig(insideVolume: true);
        var volume = (CameraInsideVolume3d)rig.Bounds;
        volume.SetVolumePlanesFromTransforms(
            rig.Marker("Left", new Vector3(-8, 0, 0)),
            rig.Marker("Right", new Vector3(8, 0, 0)),
            rig.Marker("Bottom", new Vector3(0, 0, -30)),
            rig.Marker("Top", new Vector3(0, 0, 0)));
        var start = rig.Position;
        // Written straight to the transform, so the camera really starts outside, with no
        // placement logic in between. Y and Z stay as they were, which leaves Left as the one
        // broken side.
        rig.CameraObject.Transform.Position = new Vector3(-8f - beyond, start.Y, start.Z);
        Assert.Equal(CameraBounds3d.eSide.Left, volume.RefreshBounds());

        volume.RepositionCamera();

        Assert.Equal(CameraBounds3d.eSide.None, volume.RefreshBounds());
        Assert.InRange(rig.Position.X, -8f, -7.9f);
        // The push back must also keep the camera 7 units from the ground point it looks at.
        Assert.Equal(7f, Vector3.Distance(rig.Position, rig.Centre), 3);
    }

    /// <summary>
    /// The press decides who owns the drag. It lands 5 units inside the menu's right edge, and the
    /// moves from 20 to 200 units past that edge must not reach the camera.
    /// </summary>
    [Fact]
    public void A_drag_begun_on_a_menu_is_the_menus_even_once_the_finger_leaves_it()
    {
        var rig = new CameraRig(ui: new LeftMenuHitTest());
        var start = rig.Position;

        rig.Press(LeftMenuHitTest.MenuRight - 5f, 300);
        for (var x = 20f; x <= 200f; x += 20f)
        {
            rig.MoveTo(LeftMenuHitTest.MenuRight + x, 300);
            rig.Bounds.Tick(Frame60);
        }

        rig.Release();
        // Ticks on after the release, because a glide started by the ignored drag would show up
        // only now.
        for (var i = 0; i < 30; i++)
        {
            rig.Bounds.Tick(Frame60);
        }

        Assert.True(Vector3.Distance(start, rig.Position) < 0.001f, $"The camera moved from {start} to {rig.Position}.");

        rig.Press(LeftMenuHitTest.MenuRight + 20f, 300);
        rig.MoveTo(LeftMenuHitTest.MenuRight + 200f, 300);
        rig.Bounds.Tick(Frame60);
        Assert.True(Vector3.Distance(start, rig.Position) > 0.1f, "A drag begun on the world moves the camera.");
    }

    /// <summary>
    /// The camera starts well outside the left limit and is pushed further that way. Checking after
    /// every tick shows that the limits hold throughout the move, not just at its end.
    /// </summary>
    [Fact]
    public void An_automatic_move_is_kept_inside_the_limits_at_every_step_as_a_drag_is()
    {
        var rig = new CameraRig();
        rig.Bounds.lowerBound = rig.Marker("Lower", new Vector3(-10, 0, -4));
        rig.Bounds.upperBound = rig.Marker("Upper", new Vector3(50, 0, 50));
        rig.Bounds.SetCameraPosition(rig.Position - new Vector3(25f, 0, 0));
        Assert.True(rig.Bounds.RefreshBounds().HasFlag(CameraBounds3d.eSide.Left));

        // A further push to the left: each step toward it ends back inside the limits.
        rig.Bounds.ApplyMovement(new Vector3(10, 0, 0));
        for (var step = 0; step < 20; step++)
        {
            rig.Bounds.Tick(Frame60);
            Assert.Equal(CameraBounds3d.eSide.None, rig.Bounds.RefreshBounds());
        }
    }

    /// <summary>
    /// The markers put both the left and the lower side out of bounds. A horizontal camera corrects
    /// Left and leaves Down flagged, a vertical one does the reverse, so RefreshBounds reports
    /// sides that RepositionCamera does not correct for that axis.
    /// </summary>
    [Theory]
    [InlineData(CameraBounds3d.enumAxis.HORIZONTAL, false, true)]
    [InlineData(CameraBounds3d.enumAxis.VERTICAL, true, false)]
    public void Only_the_limits_of_the_camera_axes_are_enforced(CameraBounds3d.enumAxis axis, bool leftKept, bool downKept)
    {
        var rig = new CameraRig();
        rig.Bounds.Axis = axis;
        rig.Bounds.lowerBound = rig.Marker("Lower", new Vector3(2, 0, 2));
        rig.Bounds.upperBound = rig.Marker("Upper", new Vector3(60, 0, 60));
        var before = rig.Bounds.RefreshBounds();
        Assert.Equal(CameraBounds3d.eSide.Left | CameraBounds3d.eSide.Down, before);

        rig.Bounds.RepositionCamera();

        var after = rig.Bounds.RefreshBounds();
        Assert.Equal(leftKept, after.HasFlag(CameraBounds3d.eSide.Left));
        Assert.Equal(downKept, after.HasFlag(CameraBounds3d.eSide.Down));
    }

    /// <summary>
    /// With a duration of 0 everything happens inside the call: no step is run, yet the callback
    /// has fired and drags are on again.
    /// </summary>
    [Fact]
    public void A_move_of_no_time_places_the_camera_at_once_gives_drags_back_and_completes_once()
    {
        var rig = new CameraRig();
        var completions = 0;

        rig.Bounds.MoveCamera(new Vector3(5, 0, 8), 0f, () => completions++);

        Assert.Equal(1, completions);
        Assert.True(rig.Bounds.ListeningEvents);
        Assert.Equal(5f, rig.Centre.X, 3);
        Assert.Equal(8f, rig.Centre.Z, 3);
    }

    /// <summary>
    /// At 60 steps to the second, 30 steps are half of the 1 s move and 70 are past its end, which
    /// leaves room for rounding.
    /// </summary>
    [Fact]
    public void An_eased_move_keeps_drags_off_until_it_ends()
    {
        var rig = new CameraRig();
        var completions = 0;

        rig.Bounds.MoveCamera(new Vector3(5, 0, 8), 1f, () => completions++);
        rig.World.Step(30);
        Assert.False(rig.Bounds.ListeningEvents);
        Assert.Equal(0, completions);

        rig.World.Step(40);
        Assert.Equal(1, completions);
        Assert.True(rig.Bounds.ListeningEvents);
        Assert.Equal(5f, rig.Centre.X, 2);
    }

    /// <summary>
    /// The second call completes the first move at once, so a caller waiting on it is not left
    /// hanging. Drags stay off, because the end of a replaced move must not release them while its
    /// successor runs.
    /// </summary>
    [Fact]
    public void A_move_replaced_by_another_still_completes_and_drags_come_back_after_the_last()
    {
        var rig = new CameraRig();
        var first = 0;
        var second = 0;
        rig.Bounds.MoveCamera(new Vector3(5, 0, 8), 1f, () => first++);
        rig.World.Step(10);

        rig.Bounds.MoveCamera(new Vector3(-5, 0, 0), 1f, () => second++);
        Assert.Equal(1, first);
        Assert.False(rig.Bounds.ListeningEvents);

        // The second move needs 60 steps counted from its own start; 70 take it past its end.
        rig.World.Step(70);
        Assert.Equal(1, second);
        Assert.True(rig.Bounds.ListeningEvents);
        Assert.Equal(-5f, rig.Centre.X, 2);
    }

    /// <summary>
    /// The camera moves along X alone and its centre keeps its Z. It moves toward the target but
    /// stops short of X 5, because it lines up on the middle row of the screen and not on the
    /// target's own row at Z 8.
    /// </summary>
    [Fact]
    public void A_horizontal_camera_centres_only_across_on_the_row_through_the_middle_of_the_screen()
    {
        var rig = new CameraRig();
        rig.Bounds.Axis = CameraBounds3d.enumAxis.HORIZONTAL;
        var centreZ = rig.Centre.Z;

        rig.Bounds.MoveCamera(new Vector3(5, 0, 8), 0f, null);

        Assert.Equal(centreZ, rig.Centre.Z, 3);
        Assert.InRange(rig.Centre.X, 1f, 4.9f);
    }

    /// <summary>
    /// Before the planes are set no side is flagged. After that the camera's own position counts,
    /// not its view: X 3 is past the right plane at 1 and Z 2 is past the top plane at 0, so Right
    /// and Up are flagged together.
    /// </summary>
    [Fact]
    public void Volume_planes_flag_the_sides_the_camera_is_outside_of()
    {
        var rig = new CameraRig(insideVolume: true);
        var volume = (CameraInsideVolume3d)rig.Bounds;
        Assert.Equal(CameraBounds3d.eSide.None, volume.RefreshBounds());

        volume.SetVolumePlanesFromTransforms(
            rig.Marker("Left", new Vector3(-10, 0, 0)),
            rig.Marker("Right", new Vector3(1, 0, 0)),
            rig.Marker("Bottom", new Vector3(0, 0, -20)),
            rig.Marker("Top", new Vector3(0, 0, 0)));

        Assert.Equal(CameraBounds3d.eSide.None, volume.RefreshBounds());
        rig.CameraObject.Transform.Position = new Vector3(3, 5, 2);
        Assert.Equal(CameraBounds3d.eSide.Right | CameraBounds3d.eSide.Up, volume.RefreshBounds());
    }
}
