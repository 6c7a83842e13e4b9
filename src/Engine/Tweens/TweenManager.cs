using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tweens;

/// <summary>
/// Creates and plays tweens, once per frame in the tween phase: scaled time unless a tween asks for
/// unscaled time. Tweens created during a tick (in a callback) first play on the next one; tweens
/// killed during a tick stop at once. A tween whose getter or setter throws is logged and killed.
/// It also runs plain waits on the same clock (<see cref="Wait"/>). A steady tick allocates nothing.
/// </summary>
public sealed class TweenManager : IFrameListener
{
    private readonly List<Tween?> _tweens = new();
    private readonly List<FrameWait> _waits = new();
    private readonly Stack<FrameWait> _freeWaits = new();
    private readonly List<double> _times = new();
    private readonly Stack<List<SequenceEntry>> _freeSteps = new();
    private readonly Stack<List<double>> _freeBoundaries = new();
    private int _tickThread = -1;
    private SynchronizationContext? _tickContext;
    private bool _ticking;
    private bool _hasDead;

    public TweenManager(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Log = log;
    }

    public ILog Log { get; }

    /// <summary>The ease of value tweens that set none.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens the manager plays itself (not those inside sequences) that are still active.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _tweens.Count; i++)
            {
                if (IsPlayedHere(_tweens[i]))
                {
                    count++;
                }
            }

            return count;
        }
    }

    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Register(new FloatTween(this, getter, setter, end, duration));

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Register(new Vector2Tween(this, getter, setter, end, duration));

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Register(new Vector3Tween(this, getter, setter, end, duration));

    public Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Register(new QuaternionTween(this, getter, setter, end, duration));

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Register(new ColorTween(this, getter, setter, end, duration));

    /// <summary>
    /// Plays a value tween made here again from its start, towards <paramref name="end"/>, with its duration, ease,
    /// target and callbacks: as a new tween made now would, it reads its start value when it starts and first plays on
    /// the next tick. One still playing is killed first (its OnKill fires). For what animates again and again, a
    /// button's press, so that each press makes nothing.
    /// </summary>
    public Tweener<T> Replay<T>(Tweener<T> tween, T end)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!ReferenceEquals(tween.Manager, this))
        {
            throw new ArgumentException($"{tween} belongs to another tween manager", nameof(tween));
        }

        if (tween.Parent != null)
        {
            throw new InvalidOperationException($"{tween} is inside a sequence, which plays it");
        }

        tween.Kill();
        // Its old place goes, so that it lands past the count of a tick under way and is played once a tick.
        var index = _tweens.IndexOf(tween);
        if (index >= 0)
        {
            _tweens[index] = null;
            _hasDead = true;
        }

        tween.ResetForReplay();
        tween.AssignEnd(end);
        return Register(tween);
    }

    /// <summary>Waits that have neither elapsed nor been cancelled.</summary>
    public int PendingWaitCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _waits.Count; i++)
            {
                if (!_waits[i].HasEnded)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>True on the thread of the last tick, or before the first.</summary>
    internal bool IsTickThreadOrUnknown => _tickThread == -1 || Environment.CurrentManagedThreadId == _tickThread;

    /// <summary>True on the thread, and under the synchronization context, of the last tick.</summary>
    internal bool TicksInCurrentContext =>
        Environment.CurrentManagedThreadId == _tickThread && SynchronizationContext.Current == _tickContext;

    /// <summary>The times a sequence being started collects; one list for all, since sequences start one at a time.</summary>
    internal List<double> StepTimes => _times;

    /// <summary>What a killed sequence holds instead of its lists; nothing is ever added to a killed sequence.</summary>
    internal List<SequenceEntry> NoSteps { get; } = new(0);

    internal List<double> NoBoundaries { get; } = new(0);

    /// <summary>
    /// True once <paramref name="seconds"/> of scaled time have passed, counted from the next tick as a delayed call
    /// is; false, without an exception, when <paramref name="cancellation"/> comes first. Await the result once: the
    /// wait behind it is used again afterwards.
    /// </summary>
    public ValueTask<bool> Wait(float seconds, CancellationToken cancellation)
    {
        TweenArguments.CheckSeconds(seconds, nameof(seconds));
        if (cancellation.IsCancellationRequested)
        {
            return new ValueTask<bool>(false);
        }

        FrameWait wait;
        lock (_freeWaits)
        {
            wait = _freeWaits.Count > 0 ? _freeWaits.Pop() : new FrameWait(this);
            wait.Listed = true;
            wait.Consumed = false;
        }

        wait.Start(seconds, cancellation);
        _waits.Add(wait);
        return new ValueTask<bool>(wait, wait.Version);
    }

    /// <summary>An empty sequence; it plays from the next tick with whatever was placed in it by then.</summary>
    public Sequence Sequence() => Register(new Sequence(this));

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds.</summary>
    public Sequence DelayedCall(float delay, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        TweenArguments.CheckSeconds(delay, nameof(delay));
        return Sequence().InsertCallback(delay, callback);
    }

    /// <summary>
    /// Kills every tween the manager plays whose target or id equals <paramref name="targetOrId"/>
    /// (tweens inside sequences go with their sequence); with <paramref name="complete"/> each
    /// jumps to its end first. Returns how many were killed.
    /// </summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var count = 0;
        var length = _tweens.Count;
        for (var i = 0; i < length; i++)
        {
            var tween = _tweens[i];
            if (IsPlayedHere(tween) && Matches(tween!, targetOrId))
            {
                tween!.Kill(complete);
                count++;
            }
        }

        return count;
    }

    /// <summary>Completes every tween the manager plays with that target or id; returns how many.</summary>
    public int Complete(object targetOrId, bool withCallbacks = true)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var count = 0;
        var length = _tweens.Count;
        for (var i = 0; i < length; i++)
        {
            var tween = _tweens[i];
            if (IsPlayedHere(tween) && Matches(tween!, targetOrId))
            {
                tween!.Complete(withCallbacks);
                count++;
            }
        }

        return count;
    }

    public int Pause(object targetOrId) => SetPaused(targetOrId, paused: true);

    public int Play(object targetOrId) => SetPaused(targetOrId, paused: false);

    /// <summary>True while a tween with that target or id is active.</summary>
    public bool IsTweening(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsPlayedHere(tween) && Matches(tween!, targetOrId))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each jumps to its end first.</summary>
    public int KillAll(bool complete = false)
    {
        var count = 0;
        var length = _tweens.Count;
        for (var i = 0; i < length; i++)
        {
            var tween = _tweens[i];
            if (IsPlayedHere(tween))
            {
                tween!.Kill(complete);
                count++;
            }
        }

        return count;
    }

    public void OnFrame(in FrameTime time) => Tick(time.DeltaTime, time.UnscaledDeltaTime);

    /// <summary>Advances every playing tween by the scaled or the unscaled delta, as each asks.</summary>
    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        TweenArguments.CheckSeconds(deltaTime, nameof(deltaTime));
        TweenArguments.CheckSeconds(unscaledDeltaTime, nameof(unscaledDeltaTime));
        if (_ticking)
        {
            throw new InvalidOperationException("The tween manager is already ticking; Tick cannot be called from a tween callback");
        }

        _ticking = true;
        _tickThread = Environment.CurrentManagedThreadId;
        _tickContext = SynchronizationContext.Current;
        try
        {
            // Tweens added by callbacks land past this count and wait for the next tick.
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!IsPlayedHere(tween))
                {
                    _hasDead = true;
                    continue;
                }

                if (tween!.IsPaused)
                {
                    continue;
                }

                var delta = tween.IsUnscaled ? unscaledDeltaTime : deltaTime;
                try
                {
                    tween.Advance(tween.Time + delta, fireCallbacks: true, fireComplete: true);
                }
                catch (Exception exception)
                {
                    // A getter or setter that throws would throw every frame; the tween goes.
                    Log.Error(EngineLog.Tag, $"{tween} failed and was killed", exception);
                    tween.KillNow();
                }
            }
        }
        finally
        {
            _ticking = false;
        }

        if (_hasDead)
        {
            RemoveDead();
        }

        AdvanceWaits(deltaTime);
    }

    /// <summary>A wait whose result was taken; one still listed is handed out again only once it has left the list.</summary>
    internal void Recycle(FrameWait wait)
    {
        // A wait cancelled from another thread may be read there, while the tick takes ended waits off the list.
        lock (_freeWaits)
        {
            wait.Consumed = true;
            if (!wait.Listed)
            {
                _freeWaits.Push(wait);
            }
        }
    }

    internal void NoteKilled() => _hasDead = true;

    internal List<SequenceEntry> RentSteps() => _freeSteps.Count > 0 ? _freeSteps.Pop() : new List<SequenceEntry>();

    internal List<double> RentBoundaries() => _freeBoundaries.Count > 0 ? _freeBoundaries.Pop() : new List<double>();

    /// <summary>The lists of a killed sequence, emptied so that they hold on to none of its steps.</summary>
    internal void ReturnLists(List<SequenceEntry> steps, List<double> boundaries)
    {
        if (!ReferenceEquals(steps, NoSteps))
        {
            steps.Clear();
            _freeSteps.Push(steps);
        }

        if (!ReferenceEquals(boundaries, NoBoundaries))
        {
            boundaries.Clear();
            _freeBoundaries.Push(boundaries);
        }
    }

    private static bool IsPlayedHere(Tween? tween) => tween != null && !tween.IsKilled && tween.Parent == null;

    private static bool Matches(Tween tween, object targetOrId) =>
        Equals(tween.Target, targetOrId) || Equals(tween.Id, targetOrId);

    private T Register<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    private int SetPaused(object targetOrId, bool paused)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var count = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsPlayedHere(tween) && Matches(tween!, targetOrId))
            {
                if (paused)
                {
                    tween!.Pause();
                }
                else
                {
                    tween!.Play();
                }

                count++;
            }
        }

        return count;
    }

    /// <summary>Ends the waits whose time is up; those that a resumed caller starts wait for the next tick.</summary>
    private void AdvanceWaits(float deltaTime)
    {
        var count = _waits.Count;
        var ended = false;
        for (var i = 0; i < count; i++)
        {
            var wait = _waits[i];
            ended |= wait.HasEnded || wait.Advance(deltaTime);
        }

        if (!ended)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _waits.Count; read++)
        {
            var wait = _waits[read];
            if (!wait.HasEnded)
            {
                _waits[write++] = wait;
                continue;
            }

            lock (_freeWaits)
            {
                wait.Listed = false;
                if (wait.Consumed)
                {
                    _freeWaits.Push(wait);
                }
            }
        }

        _waits.RemoveRange(write, _waits.Count - write);
    }

    private void RemoveDead()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            if (IsPlayedHere(tween))
            {
                _tweens[write++] = tween;
            }
        }

        _tweens.RemoveRange(write, _tweens.Count - write);
        _hasDead = false;
    }
}
