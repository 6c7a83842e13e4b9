using Cafe.Engine.Device;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.Tasks;

namespace Cafe.Desktop.Running;

/// <summary>
/// The game stepped by the headless host, for a number of frames or until stopped: at the host's pace on the wall
/// clock, or, in a fast run, back to back, each frame held until the web calls in flight have their replies.
/// </summary>
public sealed class HeadlessGame
{
    private const string Tag = "#Desktop#";

    /// <summary>How long a fast run waits for a reply before it lets frames run again (and says so).</summary>
    public static readonly TimeSpan ReplyWaitLimit = TimeSpan.FromSeconds(60);

    private readonly WebCallsInFlight? _inFlight;
    private readonly GameSystemHolder? _games;
    private readonly BootOutcome? _outcome;
    private readonly HeadlessHost _host;
    private readonly IApplicationEventsFeed _events;
    private readonly TimeProvider _time;
    private readonly ILog _log;

    // Wall-clock start of the simulated hour under way, and the processor time spent by then, for the hourly report
    // of a fast run.
    private long _hourStartedAt;
    private TimeSpan _hourStartedAtProcessor;

    public HeadlessGame(HeadlessHost host, IApplicationEventsFeed events, TimeProvider time, ILog log, GameSystemHolder? games = null, BootOutcome? outcome = null)
        : this(host, events, time, log, null, games, outcome)
    {
    }

    /// <summary>A fast run: <paramref name="inFlight"/> counts the web calls whose replies a frame must wait for.</summary>
    public HeadlessGame(
        HeadlessHost host, IApplicationEventsFeed events, TimeProvider time, ILog log, WebCallsInFlight? inFlight, GameSystemHolder? games = null, BootOutcome? outcome = null)
    {
        _outcome = outcome;
        _inFlight = inFlight;
        _games = games;
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>Runs <paramref name="frames"/> frames, or until <paramref name="stop"/> when null, or until the boot fails; returns the frames run.</summary>
    /// <remarks>
    /// Frames keep to game time, so that a minute of run is a minute of cafe and the replies of a real server
    /// arrive in the frames they would in the window.
    /// </remarks>
    public long Run(int? frames, CancellationToken stop)
    {
        long run = 0;
        var start = _time.GetTimestamp();
        _hourStartedAt = TimeProvider.System.GetTimestamp();
        _hourStartedAtProcessor = Environment.CpuUsage.TotalTime;
        while (!stop.IsCancellationRequested && (frames is not { } count || run < count))
        {
            // Nobody is there to answer a retry: a boot that cannot reach play ends the run.
            if (_outcome?.FailureReason is { } reason)
            {
                _log.Error(Tag, $"The boot cannot reach play: {reason}. A headless run has no player to retry, so it stops.");
                break;
            }

            if (_inFlight is not null)
            {
                if (!_inFlight.WaitUntilIdle(ReplyWaitLimit))
                {
                    _log.Error(Tag, $"A web call got no reply within {ReplyWaitLimit.TotalSeconds:0} s of wall-clock time; frames run on without it.");
                }

                _host.Step();
                run++;
                if (run % FramesPerHour() == 0)
                {
                    ReportHour(run);
                }

                continue;
            }

            _host.Step();
            run++;
            var due = TimeSpan.FromSeconds(run * _host.StepSeconds) - _time.GetElapsedTime(start);
            if (due > TimeSpan.Zero)
            {
                stop.WaitHandle.WaitOne(due);
            }
        }

        _log.Info(Tag, $"Headless run stopping after {run} frames.");
        if (_games?.Current is { } game)
        {
            _log.Info(Tag, $"The cafe played {game.PlayingFrames} of them.");
        }

        _events.RaiseQuitRequested();
        LoadedScenes.UnloadAll(_host.World, _host.Scenes);
        return run;
    }

    private long FramesPerHour() => Math.Max(1L, (long)Math.Round(3600.0 / _host.StepSeconds));

    /// <summary>
    /// What an hour of simulated cafe cost on the wall clock and what the heap holds after it, so that a long run shows
    /// whether its hours stay as fast and as small as the first (bench/whole-program-timings.sh reads these lines).
    /// The processor time of all the process's threads comes with it: on a machine busy with other work it says what
    /// the hour cost where the wall clock says what it waited.
    /// </summary>
    private void ReportHour(long frames)
    {
        var now = TimeProvider.System.GetTimestamp();
        var wall = TimeProvider.System.GetElapsedTime(_hourStartedAt, now);
        var processor = Environment.CpuUsage.TotalTime - _hourStartedAtProcessor;
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        _log.Info(Tag, string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"Simulated hour {frames / FramesPerHour()}: {wall.TotalSeconds:0.000} s of wall time, {heap:0.0} MB on the heap, {processor.TotalSeconds:0.000} s of processor time."));
        _hourStartedAt = TimeProvider.System.GetTimestamp();
        _hourStartedAtProcessor = Environment.CpuUsage.TotalTime;
    }
}
