using Cafe.Engine.Scene;
using Cafe.Engine.UI.Events;
using Cafe.Modules.Selection;

namespace Cafe.UI.Input;

/// <summary>
/// The UI's pointer input with one addition: a filter that can restrict taps to one named object. The menu stack
/// closes it completely while a menu moves; tutorials open it for exactly the button the player must tap next and
/// hear, through two callbacks, whether the player tapped it or tried something else. The toolkit's pointer module
/// asks it at the press, the drag target, the release, the click and the drop.
/// </summary>
public sealed class FilteredInputModule : IPointerEventFilter, IClickableObjectFilter
{
    /// <summary>A name that no object carries: while it is set nothing can be tapped.</summary>
    public const string LockValue = "ZKXQVKX_KFABDX_642";

    public FilteredInputModule(PointerInputModule? pointer = null)
    {
        Pointer = pointer;
        if (pointer is not null)
        {
            pointer.Filter = this;
        }
    }

    /// <summary>The toolkit's module that this filter guards; the back key is read from it.</summary>
    public PointerInputModule? Pointer { get; }

    /// <summary>The only object that may be tapped; null means no filter (an empty name blocks like any unknown one).</summary>
    public string? clickableObject { get; set; }

    /// <summary>Further names that may be tapped without counting as the expected tap.</summary>
    public string[]? clickableWithoutCallbackObjects { get; set; }

    public Action? onTouchHandled { get; set; }

    public Action? onTouchUnhandled { get; set; }

    public bool isFilterEnabled => !string.IsNullOrEmpty(clickableObject);

    public bool IsLocked => clickableObject == LockValue;

    public void Lock() => clickableObject = LockValue;

    public void Unlock() => clickableObject = null;

    /// <summary>Whether the object may receive the event, and whether a tap on it counts as the expected one.</summary>
    public PointerFilterVerdict IsClickable(SceneObject? target, bool pressedThisFrame, bool releasedThisFrame)
    {
        if ((!pressedThisFrame && !releasedThisFrame) || target is null)
        {
            return PointerFilterVerdict.Blocked;
        }

        if (clickableObject is null)
        {
            return PointerFilterVerdict.Open;
        }

        var name = target.Name;
        if (string.Equals(name, clickableObject, StringComparison.Ordinal))
        {
            return PointerFilterVerdict.Open;
        }

        if (clickableWithoutCallbackObjects is { } others)
        {
            for (var i = 0; i < others.Length; i++)
            {
                if (string.Equals(name, others[i], StringComparison.Ordinal))
                {
                    return new PointerFilterVerdict(true, false);
                }
            }
        }

        return PointerFilterVerdict.Blocked;
    }

    public PointerFilterVerdict Check(SceneObject? target, bool pressedThisFrame, bool releasedThisFrame) =>
        IsClickable(target, pressedThisFrame, releasedThisFrame);

    public void OnTap(SceneObject target, PointerFilterVerdict verdict)
    {
        if (!verdict.Allowed)
        {
            onTouchUnhandled?.Invoke();
        }
        else if (verdict.CountsAsExpected)
        {
            onTouchHandled?.Invoke();
        }
    }
}
