using System.Numerics;
using System.Text;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Raylib.Native;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Input;

/// <summary>
/// Copies what raylib saw since the last frame into the engine's input feed: the mouse is the one
/// pointer, with y turned to grow upwards from the bottom; the wheel; the keys; typed characters.
/// A click or a key pressed and released between two frames is reported as both, in order: raylib's own state
/// of a button would show neither.
/// </summary>
public sealed class RaylibInputPump
{
    private const string Tag = "#Input#";
    private const int LeftButton = 0;

    private readonly IInputFeed _feed;
    private readonly ILog _log;
    private readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] _keys = RaylibKeys.Build();
    private readonly bool[] _held;
    private GlfwMouseButtonHook? _buttons;
    private bool _buttonsTried;

    public RaylibInputPump(IInputFeed feed, ILog log)
    {
        _feed = feed ?? throw new ArgumentNullException(nameof(feed));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _held = new bool[_keys.Length];
    }

    /// <param name="screenHeight">The window's height in the mouse's units, for the flip to a bottom-left origin.</param>
    public void Poll(int screenHeight)
    {
        var mouse = RL.GetMousePosition();
        _feed.SetPointerPosition(new Vector2(mouse.X, RaylibSpace.FlipY(mouse.Y, screenHeight)));
        PollButton();

        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0f)
        {
            _feed.AddWheel(wheel);
        }

        PollQuickKeys();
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

    private void PollButton()
    {
        // The window is open by the first poll: that is when the button listener can be put in place.
        if (!_buttonsTried)
        {
            _buttonsTried = true;
            _buttons = GlfwMouseButtonHook.TryInstall(out var reason);
            if (_buttons is null)
            {
                _log.Warning(Tag, "Clicks are read once a frame, so one pressed and released within a frame is lost: " + reason + ".");
            }
        }

        if (_buttons is null)
        {
            if (RL.IsMouseButtonPressed(MouseButton.Left))
            {
                _feed.PressPointer();
            }

            if (RL.IsMouseButtonReleased(MouseButton.Left))
            {
                _feed.ReleasePointer();
            }

            return;
        }

        for (var i = 0; i < _buttons.Count; i++)
        {
            var (button, pressed) = _buttons[i];
            if (button != LeftButton)
            {
                continue;
            }

            if (pressed)
            {
                _feed.PressPointer();
            }
            else
            {
                _feed.ReleasePointer();
            }
        }

        _buttons.Clear();
    }

    /// <summary>raylib queues every key press; a queued key that is no longer down was pressed and released since the last frame.</summary>
    private void PollQuickKeys()
    {
        int code;
        while ((code = RL.GetKeyPressed()) != 0)
        {
            for (var i = 0; i < _keys.Length; i++)
            {
                var (key, first, second) = _keys[i];
                if ((int)first != code && (int)second != code)
                {
                    continue;
                }

                if (!_held[i] && !RL.IsKeyDown(first) && (second == KeyboardKey.Null || !RL.IsKeyDown(second)))
                {
                    _feed.PressKey(key);
                    _feed.ReleaseKey(key);
                }

                break;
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
