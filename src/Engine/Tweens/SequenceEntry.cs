namespace Cafe.Engine.Tweens;

/// <summary>One step of a sequence: a tween or a callback, placed at a time on its timeline.</summary>
internal sealed class SequenceEntry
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

    public double End => Tween == null ? Start : Start + Tween.TotalDuration;
}
