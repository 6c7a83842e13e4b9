using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.UI.Hosting;

/// <summary>
/// The UI tree and its event system on a frame loop, the same in the window and in the headless host: the pointer
/// module reads the frame's input in the tickables phase (after the input phase has latched it) and the root lays
/// out and lists the surfaces in the draw phase. Only drawing is left to a backend. It also answers world input's
/// question whether the pointer is over the UI, so that world and UI share the one pointer.
/// </summary>
public sealed class UIHost : IUiHitTest, IDisposable
{
    private readonly FrameLoop _loop;
    private bool _disposed;

    /// <param name="measurer">The window's font measurer, or a <see cref="MonospaceTextMeasurer"/> without one.</param>
    /// <param name="input">The frame's input; without it, pointer samples are given to <see cref="Input"/> by hand.</param>
    /// <param name="screen">The screen; without it the root keeps the size it is given.</param>
    public UIHost(FrameLoop loop, ILog log, ITextMeasurer? measurer = null, IInput? input = null, IScreen? screen = null)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        ArgumentNullException.ThrowIfNull(log);
        Measurer = measurer ?? new MonospaceTextMeasurer();
        Root = new UIRoot(Measurer, screen);
        Input = new PointerInputModule(Root, log, input);
        loop.Add(FramePhase.Tickables, Input);
        loop.Add(FramePhase.Draw, Root);
    }

    public ITextMeasurer Measurer { get; }

    public UIRoot Root { get; }

    public PointerInputModule Input { get; }

    /// <summary>Whether a graphic that takes hits lies under the point, as of the last layout pass.</summary>
    public bool IsPointerOverUi(Vector2 screenPosition) => Root.Raycast(screenPosition, out _);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _loop.Remove(FramePhase.Tickables, Input);
        _loop.Remove(FramePhase.Draw, Root);
    }
}
