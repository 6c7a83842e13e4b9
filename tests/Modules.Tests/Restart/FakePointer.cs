/*
 * Input with three pointer flags that a test sets by hand; they hold their value over every frame
 * until changed, so PointerUp must be cleared after one step, while everything else reads as idle.
 */
using System.Numerics;
using Cafe.Engine.Input;

namespace Cafe.Modules.Tests.Restart;

public sealed class FakePointer : IInput
{
    public bool PointerDown { get; set; }

    public bool PointerHeld { get; set; }

    public bool PointerUp { get; set; }

    public Vector2 PointerPosition => Vector2.Zero;

    public Vector2 PointerDelta => Vector2.Zero;

    public float WheelDelta => 0f;

    public ReadOnlySpan<char> TypedCharacters => [];

    public bool GetKeyDown(Key key) => false;

    public bool GetKeyHeld(Key key) => false;

    public bool GetKeyUp(Key key) => false;
}
