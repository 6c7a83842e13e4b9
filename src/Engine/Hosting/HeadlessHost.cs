using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Engine.Hosting;

/// <summary>
/// Runs the frame loop without a window at a fixed time step, so that a test or a tool steps the
/// game deterministically. The loop's clock follows the step, never the wall clock; the given
/// <see cref="TimeProvider"/> is what services read, and <c>advanceTime</c> (a fake clock's
/// Advance) lets the host move it by one step per frame.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultStepSeconds = 1.0 / 60.0;

    private readonly Action<TimeSpan>? _advanceTime;
    private readonly TimeSpan _stepSpan;
    private bool _disposed;

    public HeadlessHost(ILog log, TimeProvider timeProvider, double stepSeconds = DefaultStepSeconds, Action<TimeSpan>? advanceTime = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(timeProvider);
        if (!double.IsFinite(stepSeconds) || stepSeconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(stepSeconds), stepSeconds, "The time step must be a positive number of seconds");
        }

        Log = log;
        TimeProvider = timeProvider;
        StepSeconds = stepSeconds;
        _stepSpan = TimeSpan.FromSeconds(stepSeconds);
        _advanceTime = advanceTime;
        SynchronizationContext = new FrameSynchronizationContext();
        Loop = new FrameLoop(log, SynchronizationContext);
        World = new SceneWorld(Loop, log);
        Scenes = new SceneManager(World);
    }

    public ILog Log { get; }

    public TimeProvider TimeProvider { get; }

    public double StepSeconds { get; }

    public FrameSynchronizationContext SynchronizationContext { get; }

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public SceneManager Scenes { get; }

    /// <summary>Game time run by this host, in unscaled seconds.</summary>
    public double ElapsedSeconds => Loop.UnscaledTime;

    public void Step()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _advanceTime?.Invoke(_stepSpan);
        Loop.RunFrame((float)StepSeconds);
    }

    public void Step(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs as many steps as cover <paramref name="seconds"/> of game time.</summary>
    public void RunFor(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A run needs a finite, non-negative number of seconds");
        }

        Step(FramesFor(seconds));
    }

    /// <summary>
    /// Steps until <paramref name="condition"/> holds (checked before each step) and throws a
    /// <see cref="TimeoutException"/> when it still does not after <paramref name="maxSeconds"/> of game time.
    /// </summary>
    public void RunUntil(Func<bool> condition, double maxSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        if (!double.IsFinite(maxSeconds) || maxSeconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(maxSeconds), maxSeconds, "A wait needs a finite, non-negative number of seconds");
        }

        var maxFrames = FramesFor(maxSeconds);
        for (var frame = 0; ; frame++)
        {
            if (condition())
            {
                return;
            }

            if (frame == maxFrames)
            {
                throw new TimeoutException(
                    $"The condition did not hold within {maxSeconds} s of game time ({maxFrames} frames of {StepSeconds:0.####} s)");
            }

            Step();
        }
    }

    /// <summary>Unloads every scene, so that their components get OnDisable and OnDestroy.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        for (var i = World.SceneCount - 1; i >= 0; i--)
        {
            if (i < World.SceneCount)
            {
                Scenes.Unload(World.GetScene(i));
            }
        }
    }

    private int FramesFor(double seconds) => (int)Math.Ceiling((seconds / StepSeconds) - 1e-9);
}
