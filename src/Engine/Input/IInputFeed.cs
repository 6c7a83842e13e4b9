using System.Numerics;
using System.Text;

namespace Cafe.Engine.Input;

/// <summary>
/// Where a backend (or a test) reports raw input as it arrives between frames; <see cref="IInput"/> shows it
/// from the next frame on. Main thread only.
/// </summary>
public interface IInputFeed
{
    /// <summary>Pixels, origin at the bottom left, y up: the backend converts from its own convention.</summary>
    void SetPointerPosition(Vector2 position);

    void PressPointer();

    void ReleasePointer();

    void AddWheel(float delta);

    void PressKey(Key key);

    void ReleaseKey(Key key);

    void TypeCharacter(Rune character);

    /// <summary>Releases the pointer and every key, for when the window loses focus and their releases would never arrive.</summary>
    void ReleaseAll();
}
