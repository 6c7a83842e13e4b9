namespace Cafe.Engine.Tweens;

/// <summary>
/// One step of a sequence: a tween or a callback, placed at a time on its timeline. Held by value in the sequence's
/// list, since menus and buttons build short sequences all the time.
/// </summary>
internal struct SequenceEntry
{
    public SequenceEntry(double start, Tween? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
    }

    public double Start { get; set; }

    public Tween? Tween { get; }

    public Action? Callback { get; }

    /// <summary>A callback step fires once per loop of its sequence.</summary>
    public bool Fired { get; set; }

    public readonly double End => Tween == null ? Start : Start + Tween.TotalDuration;
}
