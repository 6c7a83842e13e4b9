using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Loop;
using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Debug;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// The UI toolkit wired to the window: the root and its pass (draw phase), the pointer module and the debug GUI's
/// frames (tickables phase: after the input phase has latched the frame's input, whatever order the listeners of
/// that phase were added in, and before the game's updates), the sprite registry over its generated atlas, and the
/// two renderers that the window draws after the scene. Needs an open window: it measures with the loaded faces.
/// </summary>
public sealed class RaylibUI : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly DebugGuiDriver _debugDriver;

    public RaylibUI(FontLibrary fonts, RenderTargets targets, IScreen screen, IInput input, FrameLoop loop, ILog log)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(input);
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        Measurer = new RaylibTextMeasurer(fonts);
        var glyphs = new GlyphWriter(fonts, Measurer);
        Host = new UIHost(loop, log, Measurer, input, screen);
        Host.Input.HoverWithoutPress = true;
        Sprites = new SpriteRegistry(new SpriteAtlas());
        Textures = new UITextureCache();
        DebugGui = new DebugGui(Measurer);
        _debugDriver = new DebugGuiDriver(DebugGui, input, screen);
        Renderer = new RaylibUIRenderer(Root, Textures, glyphs, targets);
        DebugRenderer = new RaylibDebugGuiRenderer(DebugGui, glyphs, Measurer);
        loop.Add(FramePhase.Tickables, _debugDriver);
    }

    /// <summary>The tree and its event system, as the headless host has them too.</summary>
    public UIHost Host { get; }

    public UIRoot Root => Host.Root;

    public PointerInputModule Input => Host.Input;

    public SpriteRegistry Sprites { get; }

    public DebugGui DebugGui { get; }

    public RaylibTextMeasurer Measurer { get; }

    public UITextureCache Textures { get; }

    /// <summary>Draws the UI trees; register it with the window after the scene.</summary>
    public RaylibUIRenderer Renderer { get; }

    /// <summary>Draws the debug GUI; register it after <see cref="Renderer"/> so that it stays on top.</summary>
    public RaylibDebugGuiRenderer DebugRenderer { get; }

    public void Dispose()
    {
        _loop.Remove(FramePhase.Tickables, _debugDriver);
        Host.Dispose();
        Textures.Dispose();
    }
}
