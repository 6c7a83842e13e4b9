using Cafe.Engine.Scene;

namespace Cafe.Engine.UI.Events;

/// <summary>
/// The one question the input module asks before a press, a release, a click or a drag reaches an object; taps on
/// the world ask it too, so that one filter (a tutorial's "tap only this") covers both.
/// </summary>
public interface IPointerEventFilter
{
    /// <param name="target">The object the event would reach; null when there is none.</param>
    PointerFilterVerdict Check(SceneObject? target, bool pressedThisFrame, bool releasedThisFrame);

    /// <summary>A tap ended on the object it began on: it was delivered as a click when <paramref name="verdict"/> allowed it, swallowed otherwise.</summary>
    void OnTap(SceneObject target, PointerFilterVerdict verdict);
}
