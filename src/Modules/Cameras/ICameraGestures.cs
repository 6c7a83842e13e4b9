using Cafe.Engine.Gestures;

namespace Cafe.Modules.Cameras;

/// <summary>The drags and pinches the world cameras follow; the gesture recognizer in the game.</summary>
public interface ICameraGestures
{
    event Action<SwipeGesture>? SwipeStarted;

    event Action<SwipeGesture>? Swiped;

    event Action<SwipeGesture>? SwipeEnded;

    event Action<PinchGesture>? PinchStarted;

    event Action<PinchGesture>? Pinched;

    event Action<PinchGesture>? PinchEnded;
}
