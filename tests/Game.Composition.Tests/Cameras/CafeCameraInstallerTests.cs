/*
 * Drives the real camera installer with simulated pointer input in a headless host. The
 * constructor builds a scene with one tagged camera and a container around it; a test then
 * resolves the camera loop, initializes it and calls Drag, which plays a press, a move and a
 * release through Frame. Input, gestures and camera loop share the pointer state and the frame
 * counter, so a frame has to step them in a fixed order. The assertions read the result off the
 * scene object itself.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Cameras;
using Cafe.Game.Composition.Cameras;
using Cafe.Game.Ports.Shell;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Cameras;

namespace Cafe.Game.Composition.Tests.Cameras;

/// <summary>The game scene's main camera, dragged through the input layer, never leaves its volume.</summary>
public sealed class CafeCameraInstallerTests : IDisposable
{
    /// <summary>
    /// Together with the 45 degree pitch set in the constructor, the height of 19 puts the camera
    /// 19 / sin 45°, about 26.87 units, from the ground along its line of sight.
    /// </summary>
    private static readonly Vector3 Start = new(0, 19, -21);

    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly InputState _input = new();
    private readonly GestureRecognizer _gestures;
    private readonly SceneObject _cameraObject;
    private readonly IContainer _container;
    /// <summary>
    /// Counts on through the whole test, so the time handed to input and gestures keeps rising from
    /// one drag phase to the next.
    /// </summary>
    private long _frame;

    /// <summary>
    /// The object is tagged, placed and rotated before the container is built, because the camera
    /// service looks for the tag and takes the placement as its starting point. The test adds just
    /// a Camera; the zoom and volume components that the tests fetch later are put on the object by
    /// what the installer registers.
    /// </summary>
    public CafeCameraInstallerTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        var screen = new Screen(800, 600, 100f);
        RenderWorld.For(_host.World).Screen = screen;
        _gestures = new GestureRecognizer(_input, screen, new NoUiHitTest(), new GestureSettings());
        var scene = _host.Scenes.CreateScene("Cafe - Game");
        _cameraObject = scene.CreateObject("Main Camera");
        _cameraObject.Tag = Camera.MainCameraTag;
        _cameraObject.Transform.Position = Start;
        _cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        _cameraObject.AddComponent<Camera>();

        var builder = new ContainerBuilder();
        builder.RegisterInstance(scene);
        builder.RegisterInstance(_gestures);
        builder.RegisterInstance<IUiHitTest>(new NoUiHitTest());
        builder.RegisterInstance(new TweenManager(_log));
        builder.RegisterInstance<ILog>(_log);
        new CafeCameraInstaller().Install(builder);
        _container = builder.Build();
    }

    /// <summary>
    /// The container goes first, since the services it owns work on the scene that belongs to the
    /// host.
    /// </summary>
    public void Dispose()
    {
        _container.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// A drag of 3000 pixels is several times the 800 by 600 screen, one direction of one axis per
    /// row, so that the limit of the volume stops the camera and not the end of the drag.
    /// </summary>
    [Theory]
    [InlineData(-3000f, 0f)]
    [InlineData(3000f, 0f)]
    [InlineData(0f, -3000f)]
    [InlineData(0f, 3000f)]
    public void A_long_drag_stops_at_the_volume_around_the_starting_place(float dx, float dy)
    {
        var loop = _container.Resolve<ICafeCameraGameService>();
        loop.Initialize();

        Drag(dx, dy, loop);

        var position = _cameraObject.Transform.Position;
        // If the drag were ignored, the camera would still be at its start and both range checks
        // would pass, so movement is proved first.
        Assert.NotEqual(Start, position);
        Assert.InRange(position.X, Start.X - CafeCameraInstaller.DefaultHalfWidth - 0.5f, Start.X + CafeCameraInstaller.DefaultHalfWidth + 0.5f);
        Assert.InRange(position.Z, Start.Z - CafeCameraInstaller.DefaultHalfDepth - 0.5f, Start.Z + CafeCameraInstaller.DefaultHalfDepth + 0.5f);
    }

    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(0f, -60f)]
    public void A_drag_keeps_the_distance_the_scene_placed_the_camera_at_and_the_zoom_spans_around_it(float dx, float dy)
    {
        var loop = _container.Resolve<ICafeCameraGameService>();
        loop.Initialize();
        // Length of the line of sight down to height 0, worked out from height and pitch: 19 /
        // 0.7071 is about 26.87.
        var placed = Start.Y / MathF.Sin(MathF.PI / 4f);

        Drag(dx, dy, loop);

        var camera = _cameraObject.GetComponent<Camera>()!;
        // The middle of the viewport is projected onto the ground, which gives the point the
        // camera looks at after the drag; its distance from the camera must still be the placed
        // one, to two decimals.
        Assert.True(camera.TryViewportPointToGround(new Vector2(0.5f, 0.5f), new Plane(Vector3.UnitY, 0f), out var ground));
        Assert.Equal(placed, Vector3.Distance(_cameraObject.Transform.Position, ground), 2);
        Assert.NotEqual(Start, _cameraObject.Transform.Position);

        var zoom = _cameraObject.GetComponent<CameraBounds3dZoom>()!;
        // Zoom 0 is the near end, and minimumZoom is a factor on the placed distance and not a
        // distance in itself. Moving the camera in the scene therefore moves the zoom range with
        // it.
        zoom.ApplyZoom(0f);
        Assert.Equal(placed * zoom.minimumZoom, _container.Resolve<ICafeCameraService>().WorldCamera.Distance, 2);
    }

    [Fact]
    public void The_camera_service_is_the_scene_cameras_and_a_missing_camera_is_named()
    {
        var camera = _container.Resolve<ICafeCameraService>();
        Assert.Same(_cameraObject.GetComponent<CameraInsideVolume3d>(), camera.WorldCamera);
        Assert.Same(camera, _container.Resolve<ICameraService>());

        var empty = new ContainerBuilder();
        empty.RegisterInstance(_host.Scenes.CreateScene("Empty"));
        empty.RegisterInstance(new TweenManager(_log));
        empty.RegisterInstance<ILog>(_log);
        new CafeCameraInstaller().Install(empty);
        using var container = empty.Build();
        // Installing and building succeed without a camera; the failure comes on resolving. The
        // container may wrap the error in an exception of its own, so the message is taken from
        // the inner exception when there is one.
        var error = Assert.ThrowsAny<Exception>(() => container.Resolve<ICafeCameraService>());
        Assert.Contains("'Empty' has no object tagged MainCamera", error.InnerException?.Message ?? error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Presses at the middle of the screen, moves to the full offset in 60 equal steps and
    /// releases. With dx = 3000 a step is 50 pixels and the last position is x = 3400, well outside
    /// the screen.
    /// </summary>
    private void Drag(float dx, float dy, ICafeCameraGameService loop)
    {
        _input.SetPointerPosition(new Vector2(400, 300));
        _input.PressPointer();
        Frame(loop);
        for (var i = 1; i <= 60; i++)
        {
            _input.SetPointerPosition(new Vector2(400 + (dx * i / 60f), 300 + (dy * i / 60f)));
            Frame(loop);
        }

        _input.ReleasePointer();
        // Another 300 frames, 5 seconds at 60 a second, let any movement that goes on after the
        // release come to rest before the position is read.
        for (var i = 0; i < 300; i++)
        {
            Frame(loop);
        }
    }

    /// <summary>
    /// Input is stepped first, then the gestures that read it, then the camera loop that answers
    /// them. In another order a pointer change would reach the camera a frame late. The caller sets
    /// the pointer before calling this.
    /// </summary>
    private void Frame(ICafeCameraGameService loop)
    {
        _frame++;
        var time = new FrameTime(1f / 60f, 1f / 60f, _frame / 60.0, _frame / 60.0, _frame);
        _input.OnFrame(time);
        _gestures.OnFrame(time);
        loop.Tick(1f / 60f);
    }
}
