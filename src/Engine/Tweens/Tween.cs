using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Tweens;

/// <summary>
/// Something that plays over time under a <see cref="TweenManager"/>: a value tween or a sequence.
/// It waits its delay, plays its loops and then completes and is killed. A tween starts playing by
/// itself on the manager's next tick unless it is put into a sequence first; inside a sequence it is
/// driven by that sequence and cannot be paused, killed or completed on its own.
/// </summary>
public abstract class Tween
{
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private int _loop;
    private bool _paused;
    private bool _captured;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private TaskCompletionSource? _completion;

    private protected Tween(TweenManager manager)
    {
        Manager = manager;
    }

    public object? Id { get; private set; }

    public object? Target { get; private set; }

    public float Delay => _delay;

    /// <summary>Number of loops, -1 for endless.</summary>
    public int Loops => _loops;

    public LoopType LoopType => _loopType;

    /// <summary>True when it advances with unscaled time, so that it plays while the game is paused.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract double Duration { get; }

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    public double TotalDuration => _loops < 0 ? double.PositiveInfinity : _delay + (Duration * _loops);

    /// <summary>Seconds played, the delay included.</summary>
    public double Elapsed => Time;

    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops => IsComplete ? Math.Max(_loops, 1) : _loop;

    /// <summary>False once killed; a tween is killed when it completes.</summary>
    public bool IsActive => !IsKilled;

    /// <summary>Active and not paused (a tween inside a sequence plays when the sequence does).</summary>
    public bool IsPlaying => !IsKilled && !_paused && (Parent == null || Parent.IsPlaying);

    public bool IsPaused => _paused;

    /// <summary>True once the delay is over and it has begun to play.</summary>
    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The sequence this tween was put into, or null for a tween the manager plays.</summary>
    public Sequence? Parent { get; private set; }

    internal TweenManager Manager { get; }

    internal ILog Log => Manager.Log;

    internal bool IsKilled { get; private set; }

    internal double Time { get; private set; }

    /// <summary>Tweens whose loops must each be played out (a sequence fires its steps every loop).</summary>
    private protected virtual bool PlaysEveryLoop => false;

    private bool IsOver => IsKilled || IsComplete;

    public void Pause()
    {
        if (RefuseNested(nameof(Pause)))
        {
            return;
        }

        _paused = true;
    }

    public void Play()
    {
        if (RefuseNested(nameof(Play)))
        {
            return;
        }

        _paused = false;
    }

    /// <summary>
    /// Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end with
    /// every callback. OnKill follows either way and the awaitable completion ends.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled || RefuseNested(nameof(Kill)))
        {
            return;
        }

        if (complete)
        {
            Complete(withCallbacks: true);
        }

        KillNow();
    }

    /// <summary>
    /// Jumps to the end (the end of the current loop when loops are endless), then kills the tween.
    /// With <paramref name="withCallbacks"/> every callback still due fires in time order (a
    /// sequence's steps, nested tweens' callbacks); without, values jump silently. The tween's own
    /// OnComplete and OnKill fire either way.
    /// </summary>
    public void Complete(bool withCallbacks = true)
    {
        // A finished tween has nothing left to complete, nested or not: only a running one is its sequence's to drive.
        if (IsOver || RefuseNested(nameof(Complete)))
        {
            return;
        }

        if (_loops < 0)
        {
            // The loop being played becomes the last one.
            _loops = _loop + 1;
        }

        Advance(Math.Max(TotalDuration, Time), withCallbacks, fireComplete: true);
        if (!IsOver)
        {
            // A callback on the way moved it back out of reach; it still has to end now.
            Finish(fireComplete: true);
        }
    }

    /// <summary>A task that ends when the tween completes or is killed, whichever comes first.</summary>
    public Task AsTask()
    {
        if (IsKilled)
        {
            return Task.CompletedTask;
        }

        _completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _completion.Task;
    }

    public override string ToString() =>
        $"{GetType().Name} (id {Id ?? "none"}, target {Target ?? "none"}, {Time:0.###}/{TotalDuration:0.###} s)";

    internal void AssignId(object? id) => Id = id;

    /// <summary>
    /// Back to before its start, as when it was made, for the manager to play again: its settings and callbacks stay,
    /// and its start values are read again when it next starts. Only for an ended tween the manager played itself.
    /// </summary>
    internal void ResetForReplay()
    {
        Time = 0;
        _loop = 0;
        _paused = false;
        _captured = false;
        _completion = null;
        IsStarted = false;
        IsComplete = false;
        IsKilled = false;
        ForgetStart();
    }

    internal void AssignTarget(object? target) => Target = target;

    internal void AssignDelay(float delay)
    {
        EnsureUnstarted("SetDelay");
        TweenArguments.CheckSeconds(delay, nameof(delay));
        _delay = delay;
    }

    internal void AssignLoops(int loops, LoopType loopType)
    {
        EnsureUnstarted("SetLoops");
        if (loops != -1 && loops < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops must be -1 (endless) or at least 1");
        }

        CheckLoopType(loopType);
        _loops = loops;
        _loopType = loopType;
    }

    internal void AssignUnscaled(bool unscaled) => IsUnscaled = unscaled;

    internal void AssignOnStart(Action? callback) => _onStart = callback;

    internal void AssignOnUpdate(Action? callback) => _onUpdate = callback;

    internal void AssignOnComplete(Action? callback) => _onComplete = callback;

    internal void AssignOnKill(Action? callback) => _onKill = callback;

    /// <summary>Moves forward to <paramref name="time"/> (seconds from its own zero, the delay included).</summary>
    internal void Advance(double time, bool fireCallbacks, bool fireComplete)
    {
        if (IsOver || (IsStarted && time <= Time))
        {
            return;
        }

        Time = Math.Max(time, 0);
        if (Time < _delay)
        {
            return;
        }

        if (!IsStarted)
        {
            IsStarted = true;
            if (!_captured)
            {
                _captured = true;
                Capture();
            }

            if (fireCallbacks)
            {
                Invoke(_onStart);
                if (IsOver)
                {
                    return;
                }
            }
        }

        var played = Time - _delay;
        var duration = Duration;
        bool done;
        int loop;
        double local;
        if (duration <= 0)
        {
            done = true;
            loop = Math.Max(_loops - 1, 0);
            local = 0;
        }
        else if (_loops >= 0 && played >= duration * _loops)
        {
            done = true;
            loop = _loops - 1;
            local = duration;
        }
        else
        {
            done = false;
            loop = (int)Math.Min(Math.Floor(played / duration), int.MaxValue - 1);
            local = played - (loop * duration);
            if (local == 0 && loop > 0 && !PlaysEveryLoop)
            {
                // Landing exactly where a loop ends shows that end, not the next loop's start.
                loop--;
                local = duration;
            }
        }

        if (!PlayTo(loop, local, fireCallbacks))
        {
            return;
        }

        if (fireCallbacks)
        {
            Invoke(_onUpdate);
            if (IsOver)
            {
                return;
            }
        }

        if (done)
        {
            Finish(fireComplete);
        }
    }

    /// <summary>Sends a tween inside a sequence back to before its start, its values to where they began.</summary>
    internal void Rewind()
    {
        if (IsKilled)
        {
            return;
        }

        RewindChildren();
        if (_captured && (IsStarted || IsComplete))
        {
            ShowStart();
        }

        Time = 0;
        _loop = 0;
        IsStarted = false;
        IsComplete = false;
    }

    internal void Adopt(Sequence parent)
    {
        if (Parent != null)
        {
            throw new InvalidOperationException($"{this} is already inside a sequence");
        }

        if (IsKilled)
        {
            throw new InvalidOperationException($"{this} was killed and cannot be put into a sequence");
        }

        if (IsStarted || Time > 0)
        {
            throw new InvalidOperationException($"{this} has begun to play and cannot be put into a sequence any more");
        }

        if (_loops < 0)
        {
            throw new ArgumentException($"{this} loops endlessly; a sequence needs a tween that ends", "tween");
        }

        Parent = parent;
    }

    internal void KillNow()
    {
        if (IsKilled)
        {
            return;
        }

        IsKilled = true;
        KillChildren();
        Invoke(_onKill);
        _completion?.TrySetResult();
        if (Parent == null)
        {
            Manager.NoteKilled();
        }
    }

    internal void Invoke(Action? callback)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error(EngineLog.Tag, $"A callback of {this} failed", exception);
        }
    }

    /// <summary>Throws when the tween's timing can no longer change.</summary>
    private protected void EnsureUnstarted(string operation)
    {
        if (IsStarted || Time > 0 || IsKilled)
        {
            throw new InvalidOperationException($"{operation}: {this} has begun to play or was killed; its timing is fixed");
        }

        if (Parent != null)
        {
            throw new InvalidOperationException($"{operation}: {this} is inside a sequence; its timing is fixed");
        }
    }

    /// <summary>Reads the start values; called once, when the tween first starts.</summary>
    private protected abstract void Capture();

    /// <summary>Shows the state at <paramref name="local"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(int loop, double local, bool fireCallbacks);

    /// <summary>Shows the state the tween had when it started.</summary>
    private protected abstract void ShowStart();

    /// <summary>Adds the times, from <paramref name="offset"/>, at which this tween starts or ends or calls back.</summary>
    internal virtual void CollectTimes(List<double> times, double offset)
    {
        times.Add(offset + _delay);
        times.Add(offset + TotalDuration);
    }

    /// <summary>Forgets what <see cref="Capture"/> read, for a replay.</summary>
    private protected virtual void ForgetStart()
    {
    }

    private protected virtual void CheckLoopType(LoopType loopType)
    {
    }

    private protected virtual void BeginLoop()
    {
    }

    private protected virtual void RewindChildren()
    {
    }

    private protected virtual void KillChildren()
    {
    }

    private bool PlayTo(int loop, double local, bool fireCallbacks)
    {
        if (loop > _loop)
        {
            if (PlaysEveryLoop)
            {
                while (_loop < loop)
                {
                    Render(_loop, Duration, fireCallbacks);
                    if (IsOver)
                    {
                        return false;
                    }

                    _loop++;
                    BeginLoop();
                }
            }
            else
            {
                _loop = loop;
            }
        }

        Render(_loop, local, fireCallbacks);
        return !IsOver;
    }

    private void Finish(bool fireComplete)
    {
        IsComplete = true;
        if (fireComplete)
        {
            Invoke(_onComplete);
        }

        if (Parent == null)
        {
            KillNow();
        }
    }

    private bool RefuseNested(string operation)
    {
        if (Parent == null)
        {
            return false;
        }

        Log.Warning(EngineLog.Tag, $"{operation} ignored: {this} is inside a sequence, which controls it");
        return true;
    }
}
