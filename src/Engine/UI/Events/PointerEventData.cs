using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.UI.Events;

/// <summary>The one pointer's state, handed to every handler; the input module keeps a single instance and updates it.</summary>
public sealed class PointerEventData
{
    /// <summary>Pixels, origin bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Presses on the same object in quick succession: 1 for a single tap, 2 for a double tap.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Unscaled time of the last press, in seconds.</summary>
    public double ClickTime { get; internal set; }

    /// <summary>The object that took the press (the pointer-down handler, else the click handler), or null.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object first hit by the press, whatever handles it.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object that gets the drag events of this press.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over, as last told by enter and exit.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>What the pointer hits now.</summary>
    public UIRaycastHit? CurrentRaycast { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether a release here may still count as a click: false once a drag has begun.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Wheel notches this frame (y positive away from the player).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Set by a handler that consumed the event; cleared before each event is sent.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    /// <summary>Makes the release of this press no click: for a handler that hands the gesture on (a button to its list).</summary>
    public void CancelClick() => EligibleForClick = false;

    internal void Reset() => Used = false;
}
