using System.Globalization;
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Tests.Gestures;

/// <summary>
/// A pointer, a 100-dpi screen (so the default threshold of 0.1 inch is 10 pixels), a menu on the left and
/// a recogniser whose gestures are written down as short lines. Each <see cref="Frame"/> latches the input
/// and then recognises, as the loop's input phase does, at 50 frames a second.
/// </summary>
public sealed class TestGestures
{
    public const float FrameSeconds = 0.02f;

    private long _frame;

    public TestGestures(float dpi = 100f)
    {
        Screen = new Screen(800, 600, dpi);
        Recognizer = new GestureRecognizer(Input, Screen, new MenuHitTest(), new GestureSettings());
        Recognizer.Tapped += tap => Lines.Add($"tap {Show(tap.Position)}{(tap.OverUi ? " ui" : string.Empty)}");
        Recognizer.SwipeStarted += swipe => Swipes.Add(("start", swipe));
        Recognizer.Swiped += swipe => Swipes.Add(("move", swipe));
        Recognizer.SwipeEnded += swipe => Swipes.Add(("end", swipe));
        Recognizer.PinchStarted += pinch => Lines.Add($"pinch start{(pinch.OverUi ? " ui" : string.Empty)}");
        Recognizer.Pinched += pinch => Lines.Add($"pinch {pinch.Delta.ToString(CultureInfo.InvariantCulture)}");
        Recognizer.PinchEnded += _ => Lines.Add("pinch end");
    }

    public InputState Input { get; } = new();

    public Screen Screen { get; }

    public GestureRecognizer Recognizer { get; }

    public List<string> Lines { get; } = [];

    public List<(string Step, SwipeGesture Gesture)> Swipes { get; } = [];

    public void Frame()
    {
        _frame++;
        var time = new FrameTime(FrameSeconds, FrameSeconds, _frame * FrameSeconds, _frame * FrameSeconds, _frame);
        Input.OnFrame(time);
        Recognizer.OnFrame(time);
    }

    public void Press(float x, float y)
    {
        Input.SetPointerPosition(new Vector2(x, y));
        Input.PressPointer();
        Frame();
    }

    public void MoveTo(float x, float y)
    {
        Input.SetPointerPosition(new Vector2(x, y));
        Frame();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Frame();
    }

    private static string Show(Vector2 position) =>
        string.Create(CultureInfo.InvariantCulture, $"{position.X},{position.Y}");
}
