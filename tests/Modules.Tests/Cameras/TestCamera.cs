/*
 * Builds a complete camera for tests that need no real input: gestures come from FakeGestures and
 * time passes only in Run. The bounds, zoom and service share one tween manager, so a single tick
 * moves all their animations.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Cameras;

/// <summary>
/// A perspective camera pitched 45° down, 7 units from the ground point at the centre of an
/// 800 × 600 screen, with its zoom and its service; tweens and frames are stepped by the test.
/// </summary>
public sealed class TestCamera
{
    public TestCamera()
    {
        RenderWorld.For(Scene.World).Screen = new Screen(800, 600, 96f);
        CameraObject = Scene.Create("camera");
        CameraObject.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        // The offsets give a distance of √(24.5 + 24.5) = 7, with the origin at the centre of the
        // view.
        CameraObject.Transform.Position = new Vector3(0f, 7f * MathF.Sqrt(0.5f), -7f * MathF.Sqrt(0.5f));
        Camera = CameraObject.AddComponent<Camera>();
        Bounds = new CameraBounds3d { Gestures = Gestures, Tweens = Tweens };
        CameraObject.AddComponent(Bounds);
        Zoom = new CameraBounds3dZoom { Gestures = Gestures, Tweens = Tweens };
        CameraObject.AddComponent(Zoom);
        Service = new CameraService(Bounds, Zoom, Tweens, Scene.Log);
        // The service is initialised last, after both components are attached to the camera
        // object.
        Service.Initialize();
    }

    public TestScene Scene { get; } = new();

    public FakeGestures Gestures { get; } = new();

    public TweenManager Tweens { get; } = new(new Cafe.Modules.Tests.Fakes.NullLog());

    public SceneObject CameraObject { get; }

    public Camera Camera { get; }

    public CameraBounds3d Bounds { get; }

    public CameraBounds3dZoom Zoom { get; }

    public CameraService Service { get; }

    public Vector3 Centre => Service.ViewportToWorldPoint(new Vector2(0.5f, 0.5f));

    public void Run(float seconds, float step = 1f / 60f)
    {
        // The small margin absorbs float rounding in the sum, which could otherwise add a step:
        // 0.5 s at 1/60 should give 30.
        for (var t = 0f; t < seconds - 1e-5f; t += step)
        {
            // Tweens go first, so the service ticks on positions already moved in this step.
            Tweens.Tick(step, step);
            Service.Tick(step);
        }
    }

    /// <summary>
    /// Creates two new marker objects on each call and does not check that lower lies below upper.
    /// </summary>
    public (Transform Lower, Transform Upper) Limits(Vector3 lower, Vector3 upper)
    {
        var low = Scene.Create("lower").Transform;
        low.Position = lower;
        var up = Scene.Create("upper").Transform;
        up.Position = upper;
        return (low, up);
    }
}
