using System.Runtime.InteropServices;

namespace Cafe.Engine.Tweens;

/// <summary>
/// A timeline of tweens, intervals and callbacks, itself a tween: its duration is where its last
/// step ends. Steps are placed while it is built and fixed once it starts; it may be built until
/// the manager's next tick, so a caller can add steps to a sequence it was handed. Killing it kills
/// its steps. Its loops restart; a sequence does not play backward.
/// </summary>
public sealed class Sequence : Tween
{
    private List<SequenceEntry> _entries;
    private double _duration;
    private double _lastStart;
    private List<double> _boundaries;
    private int _releasedStepCount = -1;
    private int _nextBoundary;
    private double _shownUntil = -1;

    internal Sequence(TweenManager manager)
        : base(manager)
    {
        _entries = manager.RentSteps();
        _boundaries = manager.RentBoundaries();
    }

    public override double Duration => _duration;

    /// <summary>Steps placed so far, callbacks included.</summary>
    public int StepCount => _releasedStepCount >= 0 ? _releasedStepCount : _entries.Count;

    private protected override bool PlaysEveryLoop => true;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(_duration, tween);

    /// <summary>Adds a tween that starts with the step added last by Append, Join or Insert.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Adds a tween at <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        TweenArguments.CheckSeconds(atTime, nameof(atTime));
        return Place(atTime, tween);
    }

    /// <summary>Lengthens the timeline by a wait at its end.</summary>
    public Sequence AppendInterval(float interval)
    {
        EnsureBuildable(nameof(AppendInterval));
        TweenArguments.CheckSeconds(interval, nameof(interval));
        _duration += interval;
        return this;
    }

    /// <summary>Puts a wait before everything placed so far.</summary>
    public Sequence PrependInterval(float interval)
    {
        EnsureBuildable(nameof(PrependInterval));
        TweenArguments.CheckSeconds(interval, nameof(interval));
        for (var i = 0; i < _entries.Count; i++)
        {
            CollectionsMarshal.AsSpan(_entries)[i].Start += interval;
        }

        _duration += interval;
        _lastStart += interval;
        return this;
    }

    /// <summary>Adds a callback at the end of the timeline.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(_duration, callback);

    /// <summary>Adds a callback at <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        TweenArguments.CheckSeconds(atTime, nameof(atTime));
        return PlaceCallback(atTime, callback);
    }

    private protected override void CheckLoopType(LoopType loopType)
    {
        if (loopType != LoopType.Restart)
        {
            throw new ArgumentException("A sequence loops by restarting; it cannot play backward", nameof(loopType));
        }
    }

    private protected override void Capture()
    {
        // Every time a step (or a step of a nested sequence) starts or ends or calls back; walking
        // them in order keeps callbacks in time order even when one tick jumps over several.
        var times = Manager.StepTimes;
        times.Clear();
        CollectStepTimes(times, 0);
        times.Sort();
        var unique = 0;
        for (var i = 0; i < times.Count; i++)
        {
            if (unique == 0 || times[i] > times[unique - 1])
            {
                times[unique++] = times[i];
            }
        }

        _boundaries.Clear();
        for (var i = 0; i < unique; i++)
        {
            _boundaries.Add(times[i]);
        }

        times.Clear();
    }

    internal override void CollectTimes(List<double> times, double offset)
    {
        base.CollectTimes(times, offset);
        for (var loop = 0; loop < Loops; loop++)
        {
            CollectStepTimes(times, offset + Delay + (loop * _duration));
        }
    }

    private protected override void Render(int loop, double local, bool fireCallbacks)
    {
        while (_nextBoundary < _boundaries.Count && _boundaries[_nextBoundary] <= local)
        {
            var boundary = _boundaries[_nextBoundary++];
            if (boundary > _shownUntil && !ShowSteps(boundary, fireCallbacks))
            {
                return;
            }
        }

        if (local > _shownUntil)
        {
            ShowSteps(local, fireCallbacks);
        }
    }

    private protected override void ShowStart()
    {
        // Rewinding the steps has already put their values back.
    }

    private protected override void BeginLoop() => RewindChildren();

    private protected override void RewindChildren()
    {
        // Backward, so that where two steps set the same value the earlier one's start wins.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(_entries)[i];
            entry.Fired = false;
            entry.Tween?.Rewind();
        }

        _nextBoundary = 0;
        _shownUntil = -1;
    }

    private protected override void KillChildren()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i].Tween?.KillNow();
        }

        // A killed sequence never plays or takes a step again: its lists go to the next sequence, menus make many.
        _releasedStepCount = _entries.Count;
        Manager.ReturnLists(_entries, _boundaries);
        _entries = Manager.NoSteps;
        _boundaries = Manager.NoBoundaries;
    }

    /// <summary>Brings every step to <paramref name="time"/>; false when the sequence ended on the way.</summary>
    private bool ShowSteps(double time, bool fireCallbacks)
    {
        _shownUntil = time;
        for (var i = 0; i < _entries.Count; i++)
        {
            // By reference, to mark a callback fired; steps are fixed once the sequence plays, so the list stays put.
            ref var entry = ref CollectionsMarshal.AsSpan(_entries)[i];
            if (time < entry.Start)
            {
                continue;
            }

            if (entry.Tween != null)
            {
                // Past its end it gets its exact total, which start + total - start may miss by a rounding.
                var tweenTime = time >= entry.End ? entry.Tween.TotalDuration : time - entry.Start;
                entry.Tween.Advance(tweenTime, fireCallbacks, fireCallbacks);
            }
            else if (!entry.Fired)
            {
                entry.Fired = true;
                if (fireCallbacks)
                {
                    Invoke(entry.Callback);
                }
            }

            if (IsKilled || IsComplete)
            {
                return false;
            }
        }

        return true;
    }

    private void CollectStepTimes(List<double> times, double offset)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Tween == null)
            {
                times.Add(offset + entry.Start);
            }
            else
            {
                entry.Tween.CollectTimes(times, offset + entry.Start);
            }
        }
    }

    private Sequence Place(double start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureBuildable("Adding a tween");
        if (!ReferenceEquals(tween.Manager, Manager))
        {
            throw new ArgumentException($"{tween} belongs to another tween manager", nameof(tween));
        }

        for (Tween? ancestor = this; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ReferenceEquals(ancestor, tween))
            {
                throw new ArgumentException($"{tween} cannot be put into itself or into a sequence inside it", nameof(tween));
            }
        }

        tween.Adopt(this);
        var entry = new SequenceEntry(start, tween, null);
        _entries.Add(entry);
        _lastStart = start;
        _duration = Math.Max(_duration, entry.End);
        return this;
    }

    private Sequence PlaceCallback(double time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureBuildable("Adding a callback");
        _entries.Add(new SequenceEntry(time, null, callback));
        _duration = Math.Max(_duration, time);
        return this;
    }

    private void EnsureBuildable(string operation)
    {
        EnsureUnstarted(operation);
    }
}
