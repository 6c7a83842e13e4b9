using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Raylib.Capture;
using Cafe.Engine.Raylib.Device;
using Cafe.Engine.Raylib.Input;
using Cafe.Engine.Raylib.Native;
using Cafe.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Hosting;

/// <summary>
/// The windowed counterpart of the headless host: once per drawn frame it reports the window's
/// state and input, runs the engine's frame with the time the <see cref="WindowFrameClock"/> gives it,
/// and then draws what the frame left.
/// </summary>
public sealed class WindowHost
{
    private const string Tag = "#Window#";
    private readonly RaylibWindow _window;
    private readonly FrameLoop _loop;
    private readonly WindowDevicePump _device;
    private readonly RaylibInputPump _input;
    private readonly IScreen _screen;
    private readonly IApplicationEventsFeed _events;
    private readonly IFrameRenderer _renderer;
    private readonly ILog _log;
    private readonly FrameProfile _profile;

    public WindowHost(
        RaylibWindow window,
        FrameLoop loop,
        WindowDevicePump device,
        RaylibInputPump input,
        IScreen screen,
        IApplicationEventsFeed events,
        IFrameRenderer renderer,
        ILog log,
        FrameProfile profile)
    {
        _profile = profile ?? throw new ArgumentNullException(nameof(profile));
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        _device = device ?? throw new ArgumentNullException(nameof(device));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Runs frames until the window is closed, the run's frame limit is reached or <paramref name="stop"/>
    /// is cancelled (an interrupt from the terminal); returns the frames run.
    /// </summary>
    public long Run(WindowRun run, CancellationToken stop = default)
    {
        ArgumentNullException.ThrowIfNull(run);
        if (run.FrameLimit is < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(run), run.FrameLimit, "A frame limit must be at least 1.");
        }

        if (run.ScreenshotPath is not null && run.FrameLimit is null)
        {
            throw new ArgumentException("A screenshot is taken of the last frame of a limited run: give a frame limit.", nameof(run));
        }

        long frames = 0;
        var times = run.ReportFrameTimes ? new Cafe.Engine.Hosting.FrameTimes() : null;
        if (run.ProfilePasses)
        {
            var finish = GraphicsFinish.TryLoad(out var reason);
            if (finish is null)
            {
                _log.Warning(Tag, $"Draw passes are timed without waiting for the driver: {reason}.");
            }

            _profile.Enable(finish);
        }

        var clock = new WindowFrameClock();
        var lastMeasured = false;
        while (!_window.CloseRequested && !stop.IsCancellationRequested)
        {
            // The first frame's time is the window's creation, not a frame.
            var measured = frames > 0 && (run.MeasuredFrom?.Invoke() ?? true);
            _profile.BeginFrame(measured);
            _device.Poll();
            _input.Poll(_screen.Height);
            _profile.EndPass(FramePass.Input, drew: false);
            // raylib reports the time of the frame before this one.
            var frameTime = RL.GetFrameTime();
            if (lastMeasured)
            {
                times?.Record(frameTime);
            }

            lastMeasured = measured;
            _loop.RunFrame(clock.Next(frameTime, RL.GetTime()));
            _profile.EndPass(FramePass.Logic, drew: false);

            RL.BeginDrawing();
            _renderer.Draw(RL.GetRenderWidth(), RL.GetRenderHeight());
            frames++;
            var last = frames == run.FrameLimit;
            if (last && run.ScreenshotPath is not null)
            {
                ScreenCapture.SavePng(run.ScreenshotPath);
                _log.Info(Tag, $"Saved frame {frames} as '{Path.GetFullPath(run.ScreenshotPath)}'.");
            }

            RL.EndDrawing();
            _profile.EndPass(FramePass.Present, drew: false);
            if (last)
            {
                break;
            }
        }

        _log.Info(Tag, $"Stopping after {frames} frames.");
        if (times is not null)
        {
            _log.Info(Tag, "Frame times of the run" + (run.MeasuredFrom is null ? ", " : " once the game played, ") + times.Describe() + ".");
        }

        if (_profile.Enabled)
        {
            _log.Info(Tag, "Frame passes: " + _profile.Describe() + ".");
        }

        // The game's last chance to save, whether the user closed the window or the run ran out.
        _events.RaiseQuitRequested();
        return frames;
    }
}
