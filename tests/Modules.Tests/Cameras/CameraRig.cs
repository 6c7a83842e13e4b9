using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Cameras;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Cameras;

/// <summary>
/// A world camera pitched 45° down over the ground plane on an 800 × 600, 100-dpi screen (a 10-pixel drag
/// threshold), with gestures from a latched pointer and the bounded camera (and, when asked, its zoom).
/// </summary>
public sealed class CameraRig
{
    private long _frame;

    /// <param name="ui">What covers the screen; nothing when not given.</param>
    public CameraRig(bool withZoom = false, bool insideVolume = false, IUiHitTest? ui = null)
    {
        Engine.Rendering.RenderWorld.For(World.World).Screen = Screen;
        Gestures = new GestureRecognizer(Input, Screen, ui ?? new NoUiHitTest(), new GestureSettings());
        CameraObject = World.Object("World camera", position: new Vector3(0, 7 * MathF.Sqrt(0.5f), -7 * MathF.Sqrt(0.5f)));
        CameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        Camera = CameraObject.AddComponent<Camera>();
        Bounds = insideVolume ? new CameraInsideVolume3d() : new CameraBounds3d();
        Bounds.Gestures = Gestures;
        Bounds.Ui = ui;
        Bounds.Tweens = World.Tweens;
        CameraObject.AddComponent(Bounds);
        if (withZoom)
        {
            Zoom = new CameraBounds3dZoom { Gestures = Gestures, Tweens = World.Tweens };
            CameraObject.AddComponent(Zoom);
        }

        Bounds.Initialize();
    }

    public TestWorld World { get; } = new();

    public Screen Screen { get; } = new(800, 600, 100f);

    public InputState Input { get; } = new();

    public GestureRecognizer Gestures { get; }

    public SceneObject CameraObject { get; }

    public Camera Camera { get; }

    public CameraBounds3d Bounds { get; }

    public CameraBounds3dZoom? Zoom { get; }

    public Vector3 Position => CameraObject.Transform.Position;

    /// <summary>The ground point under the centre of the view.</summary>
    public Vector3 Centre
    {
        get
        {
            Camera.TryViewportPointToGround(new Vector2(0.5f, 0.5f), Bounds.plane, out var point);
            return point;
        }
    }

    public Transform Marker(string name, Vector3 position) => World.Object(name, position: position).Transform;

    /// <summary>Latches the pointer and recognises gestures, as the input phase does.</summary>
    public void Gesture()
    {
        _frame++;
        var time = new FrameTime(1f / 60f, 1f / 60f, _frame / 60.0, _frame / 60.0, _frame);
        Input.OnFrame(time);
        Gestures.OnFrame(time);
    }

    public void Press(float x, float y)
    {
        Input.SetPointerPosition(new Vector2(x, y));
        Input.PressPointer();
        Gesture();
    }

    public void MoveTo(float x, float y)
    {
        Input.SetPointerPosition(new Vector2(x, y));
        Gesture();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Gesture();
    }

    public void Wheel(float notches)
    {
        Input.AddWheel(notches);
        Gesture();
    }
}
