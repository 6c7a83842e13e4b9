using System.Numerics;
using System.Text;
using Cafe.Engine.Input;
using Cafe.Engine.Raylib.Coordinates;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Input;

/// <summary>
/// Copies what raylib saw since the last frame into the engine's input feed: the mouse is the one
/// pointer, with y turned to grow upwards from the bottom; the wheel; the keys; typed characters.
/// </summary>
public sealed class RaylibInputPump
{
    private readonly IInputFeed _feed;
    private readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] _keys = RaylibKeys.Build();
    private readonly bool[] _held;

    public RaylibInputPump(IInputFeed feed)
    {
        _feed = feed ?? throw new ArgumentNullException(nameof(feed));
        _held = new bool[_keys.Length];
    }

    /// <param name="screenHeight">The window's height in the mouse's units, for the flip to a bottom-left origin.</param>
    public void Poll(int screenHeight)
    {
        var mouse = RL.GetMousePosition();
        _feed.SetPointerPosition(new Vector2(mouse.X, RaylibSpace.FlipY(mouse.Y, screenHeight)));
        if (RL.IsMouseButtonPressed(MouseButton.Left))
        {
            _feed.PressPointer();
        }

        if (RL.IsMouseButtonReleased(MouseButton.Left))
        {
            _feed.ReleasePointer();
        }

        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0f)
        {
            _feed.AddWheel(wheel);
        }

        for (var i = 0; i < _keys.Length; i++)
        {
            var (key, first, second) = _keys[i];
            // Held state rather than press edges, so that holding both shifts and letting one go keeps Shift held.
            var held = RL.IsKeyDown(first) || (second != KeyboardKey.Null && RL.IsKeyDown(second));
            if (held != _held[i])
            {
                _held[i] = held;
                if (held)
                {
                    _feed.PressKey(key);
                }
                else
                {
                    _feed.ReleaseKey(key);
                }
            }
        }

        int codepoint;
        while ((codepoint = RL.GetCharPressed()) != 0)
        {
            if (Rune.IsValid(codepoint))
            {
                _feed.TypeCharacter(new Rune(codepoint));
            }
        }
    }

    /// <summary>A window that loses focus hears no releases: let go of everything held so nothing sticks.</summary>
    public void ReleaseAll()
    {
        Array.Clear(_held);
        _feed.ReleaseAll();
    }
}
