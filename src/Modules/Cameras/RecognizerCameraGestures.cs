/*
 * Passes every gesture subscription straight through to the recognizer given at construction. The
 * adapter keeps no handler list and raises nothing itself, so handlers run when the recognizer
 * raises its own event.
 */
using Cafe.Engine.Gestures;

namespace Cafe.Modules.Cameras;

/// <summary>The gesture recognizer's events as the cameras take them.</summary>
public sealed class RecognizerCameraGestures(GestureRecognizer recognizer) : ICameraGestures
{
    /// <summary>
    /// Adding a handler here stores it on the recognizer, where it stays until it is removed with
    /// an equal delegate, even if this adapter is dropped.
    /// </summary>
    public event Action<SwipeGesture>? SwipeStarted
    {
        add => recognizer.SwipeStarted += value;
        remove => recognizer.SwipeStarted -= value;
    }

    public event Action<SwipeGesture>? Swiped
    {
        add => recognizer.Swiped += value;
        remove => recognizer.Swiped -= value;
    }

    public event Action<SwipeGesture>? SwipeEnded
    {
        add => recognizer.SwipeEnded += value;
        remove => recognizer.SwipeEnded -= value;
    }

    public event Action<PinchGesture>? PinchStarted
    {
        add => recognizer.PinchStarted += value;
        remove => recognizer.PinchStarted -= value;
    }

    public event Action<PinchGesture>? Pinched
    {
        add => recognizer.Pinched += value;
        remove => recognizer.Pinched -= value;
    }

    public event Action<PinchGesture>? PinchEnded
    {
        add => recognizer.PinchEnded += value;
        remove => recognizer.PinchEnded -= value;
    }
}
