using System.Numerics;

namespace Cafe.Engine.Input;

/// <summary>
/// What the player did, as seen by this frame. Everything is latched once at the start of the frame, so
/// every reader in the frame sees the same answers; "down" and "up" are true in exactly one frame each.
/// </summary>
public interface IInput
{
    /// <summary>The pointer (touch or primary mouse button) went down this frame.</summary>
    bool PointerDown { get; }

    /// <summary>The pointer is down in this frame, including the frame it went down.</summary>
    bool PointerHeld { get; }

    /// <summary>The pointer was released this frame.</summary>
    bool PointerUp { get; }

    /// <summary>Pointer position in pixels, origin at the bottom left of the screen, y up.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>Pointer movement since the last frame, in pixels, y up.</summary>
    Vector2 PointerDelta { get; }

    /// <summary>Wheel movement this frame, in notches; positive away from the player.</summary>
    float WheelDelta { get; }

    /// <summary>Text typed this frame, in order; valid until the next frame.</summary>
    ReadOnlySpan<char> TypedCharacters { get; }

    bool GetKeyDown(Key key);

    bool GetKeyHeld(Key key);

    bool GetKeyUp(Key key);
}
