using Cafe.Engine.Input;
using Raylib_cs;

namespace Cafe.Engine.Raylib.Input;

/// <summary>Which raylib keys stand for each of the game's keys; a modifier has a left and a right key.</summary>
public static class RaylibKeys
{
    /// <summary>The game's keys with their raylib keys (the second is <see cref="KeyboardKey.Null"/> when there is one).</summary>
    public static (Key Key, KeyboardKey First, KeyboardKey Second)[] Build()
    {
        var map = new List<(Key, KeyboardKey, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
            (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
            (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
            (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null),
            (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
            (Key.LeftArrow, KeyboardKey.Left, KeyboardKey.Null),
            (Key.RightArrow, KeyboardKey.Right, KeyboardKey.Null),
            (Key.UpArrow, KeyboardKey.Up, KeyboardKey.Null),
            (Key.DownArrow, KeyboardKey.Down, KeyboardKey.Null),
            (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
            (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
            (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        };
        for (var i = 0; i < 26; i++)
        {
            map.Add((Key.A + i, KeyboardKey.A + i, KeyboardKey.Null));
        }

        for (var i = 0; i < 10; i++)
        {
            map.Add((Key.Digit0 + i, KeyboardKey.Zero + i, KeyboardKey.Kp0 + i));
        }

        for (var i = 0; i < 12; i++)
        {
            map.Add((Key.F1 + i, KeyboardKey.F1 + i, KeyboardKey.Null));
        }

        return map.ToArray();
    }
}
