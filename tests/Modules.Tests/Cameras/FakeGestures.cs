/*
 * Stands in for the gesture recogniser by raising swipe and pinch events directly, with no
 * pointer, screen or frames involved.
 */
using System.Numerics;
using Cafe.Engine.Gestures;
using Cafe.Modules.Cameras;

namespace Cafe.Modules.Tests.Cameras;

public sealed class FakeGestures : ICameraGestures
{
    public event Action<SwipeGesture>? SwipeStarted;

    public event Action<SwipeGesture>? Swiped;

    public event Action<SwipeGesture>? SwipeEnded;

    public event Action<PinchGesture>? PinchStarted;

    public event Action<PinchGesture>? Pinched;

    public event Action<PinchGesture>? PinchEnded;

    /// <summary>
    /// Counts handlers of Swiped alone, and gives 0 when the event has none, so tests can check
    /// subscribing and unsubscribing.
    /// </summary>
    public int SwipeListeners => Swiped?.GetInvocationList().Length ?? 0;

    public void Drag(Vector2 from, Vector2 to, bool overUi = false)
    {
        // The start carries no movement; the whole distance arrives in one swipe, and the gesture
        // stays open until EndDrag.
        SwipeStarted?.Invoke(new SwipeGesture(from, from, Vector2.Zero, Vector2.Zero, overUi));
        Swiped?.Invoke(new SwipeGesture(from, to, to - from, Vector2.Zero, overUi));
    }

    public void EndDrag() => SwipeEnded?.Invoke(default);

    public void Pinch(float delta)
    {
        PinchStarted?.Invoke(new PinchGesture(Vector2.Zero, 0f, false));
        Pinched?.Invoke(new PinchGesture(Vector2.Zero, delta, false));
    }

    public void EndPinch() => PinchEnded?.Invoke(default);
}
