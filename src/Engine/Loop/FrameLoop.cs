using Cafe.Engine.Logging;

namespace Cafe.Engine.Loop;

/// <summary>
/// Runs one frame at a time in the order of <see cref="FramePhase"/>, with the fixed steps before
/// the updates, the routines and the main-thread continuations in the routines phase, and the
/// end-of-frame work after drawing. A host calls <see cref="RunFrame"/> once per frame with the
/// real time that passed and draws in the draw phase; the headless host passes its fixed step.
/// </summary>
public sealed class FrameLoop : IFrameClock
{
    /// <summary>The fixed step length in seconds of scaled time.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>More fixed steps than this in one frame are dropped, so a long stall cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 10;

    private readonly FrameListenerList[] _phases;
    private readonly FrameListenerList _fixed = new();
    private readonly FrameListenerList _endOfFrame = new();
    private readonly ILog _log;
    private float _timeScale = 1f;
    private int _targetFrameRate = 60;
    private double _fixedAccumulator;
    private double _fixedTime;

    public FrameLoop(ILog log, FrameSynchronizationContext? synchronizationContext = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        SynchronizationContext = synchronizationContext ?? new FrameSynchronizationContext();
        var phaseCount = Enum.GetValues<FramePhase>().Length;
        _phases = new FrameListenerList[phaseCount];
        for (var i = 0; i < phaseCount; i++)
        {
            _phases[i] = new FrameListenerList();
        }

        Routines = new RoutineScheduler(this, log, SynchronizationContext);
    }

    /// <summary>The frame rate a windowed host aims at.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _targetFrameRate = value;
        }
    }

    public FrameSynchronizationContext SynchronizationContext { get; }

    public RoutineScheduler Routines { get; }

    public FrameTime Current { get; private set; }

    public float DeltaTime => Current.DeltaTime;

    public float UnscaledDeltaTime => Current.UnscaledDeltaTime;

    public double Time => Current.Time;

    public double UnscaledTime => Current.UnscaledTime;

    public long FrameCount => Current.FrameCount;

    /// <summary>Scales the delta time of the frames and fixed steps; 0 pauses scaled time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0");
            }

            _timeScale = value;
        }
    }

    /// <summary>The phase being run, or null between frames.</summary>
    public FramePhase? CurrentPhase { get; private set; }

    public bool IsInFrame { get; private set; }

    /// <summary>The timing handed to fixed-step listeners during a fixed step.</summary>
    public FrameTime FixedTime { get; private set; }

    public void Add(FramePhase phase, IFrameListener listener) => PhaseList(phase).Add(listener);

    public bool Remove(FramePhase phase, IFrameListener listener) => PhaseList(phase).Remove(listener);

    /// <summary>Adds a listener called once per fixed step of <see cref="FixedDeltaTime"/>.</summary>
    public void AddFixed(IFrameListener listener) => _fixed.Add(listener);

    public bool RemoveFixed(IFrameListener listener) => _fixed.Remove(listener);

    /// <summary>Adds a listener called after drawing and after the routines waiting for the end of the frame.</summary>
    public void AddEndOfFrame(IFrameListener listener) => _endOfFrame.Add(listener);

    public bool RemoveEndOfFrame(IFrameListener listener) => _endOfFrame.Remove(listener);

    public int ListenerCount(FramePhase phase) => PhaseList(phase).Count;

    /// <summary>Runs one whole frame on the calling thread, which becomes the loop thread.</summary>
    public void RunFrame(float unscaledDeltaTime)
    {
        if (!float.IsFinite(unscaledDeltaTime) || unscaledDeltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(unscaledDeltaTime), unscaledDeltaTime, "A frame's delta time must be a finite number of at least 0");
        }

        if (IsInFrame)
        {
            throw new InvalidOperationException("A frame is already running; RunFrame cannot be called from inside a frame");
        }

        var previousContext = System.Threading.SynchronizationContext.Current;
        System.Threading.SynchronizationContext.SetSynchronizationContext(SynchronizationContext);
        SynchronizationContext.BindToCurrentThread();
        IsInFrame = true;
        try
        {
            var previous = Current;
            var delta = unscaledDeltaTime * _timeScale;
            Current = new FrameTime(
                delta,
                unscaledDeltaTime,
                previous.Time + delta,
                previous.UnscaledTime + unscaledDeltaTime,
                previous.FrameCount + 1);
            var time = Current;

            RunPhase(FramePhase.Input, time);
            RunPhase(FramePhase.Tickables, time);
            RunFixedSteps(delta);
            RunPhase(FramePhase.Update, time);

            CurrentPhase = FramePhase.Routines;
            SynchronizationContext.Pump(_log);
            Routines.RunFramePass();
            PhaseList(FramePhase.Routines).Run(time, _log);

            RunPhase(FramePhase.LateUpdate, time);
            RunPhase(FramePhase.Tweens, time);
            RunPhase(FramePhase.Draw, time);

            CurrentPhase = null;
            Routines.RunEndOfFramePass();
            _endOfFrame.Run(time, _log);
        }
        finally
        {
            CurrentPhase = null;
            IsInFrame = false;
            System.Threading.SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    private void RunFixedSteps(float delta)
    {
        _fixedAccumulator += delta;
        var due = (long)Math.Floor(_fixedAccumulator / FixedDeltaTime);
        if (due <= 0)
        {
            return;
        }

        _fixedAccumulator -= due * (double)FixedDeltaTime;
        var steps = Math.Min(due, MaxFixedStepsPerFrame);
        for (var i = 0; i < steps; i++)
        {
            _fixedTime += FixedDeltaTime;
            FixedTime = new FrameTime(FixedDeltaTime, FixedDeltaTime, _fixedTime, Current.UnscaledTime, Current.FrameCount);
            _fixed.Run(FixedTime, _log);
        }
    }

    private void RunPhase(FramePhase phase, in FrameTime time)
    {
        CurrentPhase = phase;
        PhaseList(phase).Run(time, _log);
    }

    private FrameListenerList PhaseList(FramePhase phase)
    {
        var index = (int)phase;
        if ((uint)index >= (uint)_phases.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(phase), phase, "Unknown frame phase");
        }

        return _phases[index];
    }
}
