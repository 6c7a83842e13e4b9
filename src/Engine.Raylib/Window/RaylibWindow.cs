using Cafe.Engine.Logging;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Window;

/// <summary>The one desktop window and its OpenGL context; raylib allows only one per process.</summary>
public sealed class RaylibWindow : IDisposable
{
    private const string Tag = "#Window#";
    private bool _open;

    public RaylibWindow(WindowOptions options, ILog log)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(log);
        if (options.Width <= 0 || options.Height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(options), $"A window needs a positive size, not {options.Width}x{options.Height}.");
        }

        // raylib crashes the process when it finds no display instead of reporting it; ask first.
        if (OperatingSystem.IsLinux() && !HasDisplay())
        {
            throw new InvalidOperationException("No display to open the window on: neither DISPLAY nor WAYLAND_DISPLAY is set. Run under a desktop session or xvfb-run, or use --headless.");
        }

        // Multisampling costs a software rasterizer four samples a pixel: without a graphics card (as under a virtual
        // frame buffer) it halved the frame rate, so the window goes without it there.
        var flags = ConfigFlags.ResizableWindow;
        var multisampling = options.Multisampling && GraphicsDevices.Present();
        if (multisampling)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        // raylib reports every oversized glyph as a warning; only errors are worth a line.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.SetConfigFlags(flags);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened: is there a display (DISPLAY) with OpenGL 3.3?");
        }

        _open = true;
        // Escape is the game's back key, not a way out of the program.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(options.TargetFramesPerSecond);
        log.Info(Tag, $"Opened a {RL.GetScreenWidth()}x{RL.GetScreenHeight()} window at {options.TargetFramesPerSecond} frames per second{(multisampling || !options.Multisampling ? "" : ", without multisampling: no graphics card is reachable")}.");
    }

    /// <summary>True once the user closed the window (the close button or the system's close).</summary>
    public bool CloseRequested => RL.WindowShouldClose();

    private static bool HasDisplay() =>
        !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            RL.CloseWindow();
        }
    }
}
