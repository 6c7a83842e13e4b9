namespace Cafe.Engine.Tweens;

/// <summary>
/// Tweens one value from what its getter gives when the tween starts to an end value, writing every
/// step through its setter. A relative tween's end is an offset from that start.
/// </summary>
public abstract class Tweener<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly float _duration;
    private T _endArgument;
    private T _start;
    private T _end;
    private bool _relative;
    private bool _captured;
    private Ease _ease;
    private float _overshoot = EaseFunctions.DefaultOvershoot;
    private float _period;

    private protected Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration)
        : base(manager)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        TweenArguments.CheckSeconds(duration, nameof(duration));
        _getter = getter;
        _setter = setter;
        _endArgument = end;
        _duration = duration;
        _ease = manager.DefaultEase;
    }

    public override double Duration => _duration;

    public Ease Ease => _ease;

    public bool IsRelative => _relative;

    /// <summary>The value read when the tween started (default until then).</summary>
    public T StartValue => _start;

    /// <summary>The value it ends on: the given end, or for a relative tween once started the start plus the offset.</summary>
    public T EndValue => _captured ? _end : _endArgument;

    /// <param name="overshoot">For back eases how far they pull back; for the flash the number of swings.</param>
    /// <param name="period">For the flash how much the swings fade, from 0 to 1.</param>
    public Tweener<T> SetEase(Ease ease, float overshoot = EaseFunctions.DefaultOvershoot, float period = 0f)
    {
        EnsureUnstarted(nameof(SetEase));
        if (!Enum.IsDefined(ease))
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease");
        }

        if (!float.IsFinite(overshoot) || !float.IsFinite(period))
        {
            throw new ArgumentException("The overshoot and the period of an ease must be finite numbers");
        }

        _ease = ease;
        _overshoot = overshoot;
        _period = period;
        return this;
    }

    /// <summary>Makes the end value an offset from the value the tween starts from.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        EnsureUnstarted(nameof(SetRelative));
        _relative = relative;
        return this;
    }

    /// <summary>Interpolates; <paramref name="t"/> may leave [0, 1] for eases that overshoot.</summary>
    private protected abstract T Interpolate(T from, T to, float t);

    /// <summary>The end of a relative tween: <paramref name="start"/> moved by <paramref name="offset"/>.</summary>
    private protected abstract T Offset(T start, T offset);

    private protected override void Capture()
    {
        _start = _getter();
        _captured = true;
        _end = _relative ? Offset(_start, _endArgument) : _endArgument;
    }

    private protected override void Render(int loop, double local, bool fireCallbacks)
    {
        var progress = _duration <= 0f ? 1.0 : Math.Clamp(local / _duration, 0.0, 1.0);
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
        {
            progress = 1.0 - progress;
        }

        _setter(Interpolate(_start, _end, EaseFunctions.Evaluate(_ease, (float)progress, _overshoot, _period)));
    }

    private protected override void ShowStart() => _setter(_start);

    private protected override void ForgetStart()
    {
        _captured = false;
        _start = default;
        _end = default;
    }

    /// <summary>The end a replay goes to; set while the tween is reset and not yet started.</summary>
    internal void AssignEnd(T end) => _endArgument = end;
}
