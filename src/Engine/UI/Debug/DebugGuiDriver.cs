using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;

namespace Cafe.Engine.UI.Debug;

/// <summary>
/// Opens a debug GUI frame with the pointer and keys of each engine frame (in the input phase), closing the last
/// one first, so that overlays may describe their controls anywhere in the frame and the backend draws them after.
/// </summary>
public sealed class DebugGuiDriver : IFrameListener
{
    private readonly DebugGui _gui;
    private readonly IInput _input;
    private readonly IScreen _screen;
    private bool _open;

    public DebugGuiDriver(DebugGui gui, IInput input, IScreen screen)
    {
        _gui = gui ?? throw new ArgumentNullException(nameof(gui));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
    }

    public void OnFrame(in FrameTime time)
    {
        if (_open)
        {
            _gui.EndFrame();
        }

        var pointer = _input.PointerPosition;
        var typed = _input.TypedCharacters;
        var input = new DebugGuiInput(
            new Vector2(pointer.X, _screen.Height - pointer.Y),
            _input.PointerDown,
            _input.PointerHeld,
            _input.PointerUp,
            _input.WheelDelta,
            typed.IsEmpty ? string.Empty : new string(typed),
            _input.GetKeyDown(Key.Backspace));
        _gui.BeginFrame(input, _screen.Width, _screen.Height);
        _open = true;
    }
}
