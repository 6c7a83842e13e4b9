/*
 * Tests the camera that follows a physics body: gestures push the focus body, the body collides
 * with walls, and the controller keeps the camera aimed at it. The constructor wires the screen,
 * recogniser, gesture input, body and controller into one rig. Nothing runs by itself, so each
 * test feeds input with Gesture or Drag and then calls TickPhysics, Tick or the body's Step as
 * needed. The left half of the screen counts as interface, so world gestures must start at X 400
 * or more.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Cameras;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Cameras;

public sealed class ColliderCameraTests
{
    private readonly TestWorld _world = new();
    private readonly InputState _input = new();
    private readonly Screen _screen = new(800, 600, 100f);
    private readonly CameraController _controller;
    private readonly CameraGestureInput _gestureInput;
    private readonly FocusBody _body;
    private long _frame;

    public ColliderCameraTests()
    {
        RenderWorld.For(_world.World).Screen = _screen;
        Gestures = new GestureRecognizer(_input, _screen, new LeftHalfIsUi(), new GestureSettings());
        // Five up and five back at a 45° pitch makes the view axis meet the ground at the origin,
        // where the focus body is placed.
        var rig = _world.Object("Camera rig", position: new Vector3(0, 5, -5));
        rig.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        rig.AddComponent<Camera>();
        _gestureInput = new CameraGestureInput { Gestures = Gestures, Ui = new LeftHalfIsUi() };
        rig.AddComponent(_gestureInput);
        var focus = _world.Object("Focus", rig);
        // The focus is created with the rig as its second argument, so its world position is set
        // explicitly to put it on the ground rather than at the camera.
        focus.Transform.Position = Vector3.Zero;
        _body = focus.AddComponent<FocusBody>();
        focus.AddComponent<CameraFocusPoint>();
        // Automatic start and ticking are off, so the tests alone decide when each step runs.
        // Initialize is called last, once the camera, gesture input and focus body it works with
        // are attached.
        _controller = new CameraController { initializeOnStart = false, tickOnUpdate = false, tickOnFixedUpdate = false };
        rig.AddComponent(_controller);
        _controller.Initialize();
    }

    private GestureRecognizer Gestures { get; }

    private void Gesture()
    {
        // The frame number drives the clock, 0.02 s per call. Input must be latched before the
        // recogniser runs, or the recogniser would see the previous frame's pointer.
        _frame++;
        var time = new FrameTime(0.02f, 0.02f, _frame * 0.02, _frame * 0.02, _frame);
        _input.OnFrame(time);
        Gestures.OnFrame(time);
    }

    /// <summary>
    /// Uses two frames, one for the press and one for the move, and leaves the pointer down. A test
    /// that wants the glide must release it.
    /// </summary>
    private void Drag(float fromX, float toX)
    {
        _input.SetPointerPosition(new Vector2(fromX, 300));
        _input.PressPointer();
        Gesture();
        _input.SetPointerPosition(new Vector2(toX, 300));
        Gesture();
    }

    [Fact]
    public void Half_zoom_puts_a_perspective_camera_seven_and_a_half_from_the_centre()
    {
        _controller.SetZoomFactor(0.5f);

        Assert.True(_controller.CalculateFocusPointInPlane(out var centre));
        Assert.Equal(7.5f, Vector3.Distance(centre, _controller.Transform.Position), 3);
        Assert.Equal(7.5f, _controller.CalculateDistanceFromTarget(), 3);
    }

    [Fact]
    public void Half_zoom_gives_an_orthographic_camera_size_seven_and_a_half_and_factors_are_clamped()
    {
        _controller.worldCamera!.Projection = ProjectionKind.Orthographic;

        _controller.SetZoomFactor(0.5f);
        Assert.Equal(7.5f, _controller.worldCamera.OrthographicSize, 3);

        _controller.SetZoomFactor(1.7f);
        Assert.Equal(1f, _controller.ZoomFactor);
    }

    [Fact]
    public void A_drag_pushes_the_focus_body_and_the_camera_follows_it()
    {
        // The drag starts at 600, outside the interface half. Moving the pointer left pulls the
        // ground left, so the focus target goes to positive X.
        Drag(600, 500);
        Assert.Equal(CameraGestureInput.eState.SWIPE, _gestureInput.State);
        Assert.True(_gestureInput.Target.X > 0f);

        // Two seconds of simulation, with physics first so that the camera follows the body's
        // position from the same round.
        for (var i = 0; i < 100; i++)
        {
            _controller.TickPhysics(0.02f);
            _controller.Tick(0.02f);
        }

        Assert.Equal(_gestureInput.Target.X, _body.Position.X, 2);
        Assert.True(_controller.CalculateFocusPointInPlane(out var centre));
        // The camera trails the body, so it gets a looser tolerance than the body's own check.
        Assert.Equal(_body.Position.X, centre.X, 1);
    }

    [Fact]
    public void A_drag_over_the_interface_does_not_move_the_focus_point()
    {
        // Both ends of this drag lie in the left half, so the gesture belongs to the interface
        // from its first frame.
        Drag(100, 300);
        _controller.TickPhysics(0.02f);

        Assert.Equal(CameraGestureInput.eState.NONE, _gestureInput.State);
        Assert.Equal(Vector3.Zero, _body.Velocity);
    }

    [Fact]
    public void The_glide_loses_a_tenth_each_step_and_finishes_below_a_hundredth()
    {
        Drag(600, 500);
        _input.ReleasePointer();
        Gesture();
        Assert.Equal(CameraGestureInput.eState.SWIPE_INERTIA, _gestureInput.State);
        // Replaces whatever speed the drag left with exactly 1, which makes the decay predictable:
        // 0.9 after one step.
        _body.Velocity = Vector3.UnitX;

        _gestureInput.TickPhysics(0.02f);
        Assert.Equal(0.9f, _body.Velocity.X, 4);

        // 0.9 to the power 43 is about 0.0108 and to the power 44 about 0.0097, so the glide
        // should end on the 44th step, well within the cap.
        for (var i = 0; i < 100 && _gestureInput.State != CameraGestureInput.eState.NONE; i++)
        {
            _gestureInput.TickPhysics(0.02f);
        }

        Assert.Equal(CameraGestureInput.eState.NONE, _gestureInput.State);
        // The remaining speed is cut to exactly zero, not left to fade.
        Assert.Equal(Vector3.Zero, _body.Velocity);
    }

    [Fact]
    public void A_pinch_zooms_and_ends_in_no_state()
    {
        _input.SetPointerPosition(new Vector2(600, 300));
        _input.AddWheel(-1f);
        Gesture();
        Assert.Equal(CameraGestureInput.eState.PINCH, _gestureInput.State);
        Assert.True(_controller.ZoomFactor > 0f);

        // The wheel gives no release event, so empty frames are run until the recogniser ends the
        // pinch.
        for (var i = 0; i < 60 && _gestureInput.State != CameraGestureInput.eState.NONE; i++)
        {
            Gesture();
        }

        Assert.Equal(CameraGestureInput.eState.NONE, _gestureInput.State);
    }

    [Fact]
    public void A_wall_stops_the_focus_body()
    {
        // The wall is 1 wide and centred on X = 2, so its near face is at 1.5.
        var wall = _world.Object("Wall", position: new Vector3(2, 0, 0)).AddComponent<BoxCollider>();
        wall.Size = new Vector3(1, 4, 4);
        // Ten units a second is 0.2 a step. Free steps land on 1.4 and then 1.6, past the face, so
        // the body must stop between 1.4 and 1.5.
        _body.Velocity = new Vector3(10, 0, 0);

        for (var i = 0; i < 50; i++)
        {
            _body.Step(0.02f);
            if (_body.Velocity == Vector3.Zero)
            {
                break;
            }
        }

        Assert.InRange(_body.Position.X, 1.4f, 1.5f);
    }

    [Fact]
    public void Focusing_on_a_point_moves_body_and_camera_at_once()
    {
        _controller.FocusOnPoint(new Vector3(3, 0, 4));

        // No tick has run, so FocusOnPoint itself must move both the body and the camera.
        Assert.Equal(new Vector3(3, 0, 4), _body.Position);
        Assert.True(_controller.CalculateFocusPointInPlane(out var centre));
        Assert.Equal(3f, centre.X, 3);
        Assert.Equal(4f, centre.Z, 3);
    }

    private sealed class LeftHalfIsUi : IUiHitTest
    {
        /// <summary>
        /// The comparison is strict, so X = 400 already belongs to the world.
        /// </summary>
        public bool IsPointerOverUi(Vector2 screenPosition) => screenPosition.X < 400f;
    }
}
