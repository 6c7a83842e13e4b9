using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

/// <summary>A tween manager stepped by hand at 0.25 s (exact in binary), with a trace of "event@frame".</summary>
public sealed class TweenFixture
{
    public const float Step = 0.25f;

    public TweenFixture()
    {
        Tweens = new TweenManager(Log);
    }

    public RecordingLog Log { get; } = new();

    public TweenManager Tweens { get; }

    public List<string> Events { get; } = new();

    /// <summary>Ticks run so far; the tick being run while callbacks fire.</summary>
    public int Frame { get; private set; }

    public float Value { get; set; }

    public float Other { get; set; }

    /// <summary>A linear tween of <see cref="Value"/>.</summary>
    public Tweener<float> TweenValue(float end, float duration) =>
        Tweens.To(() => Value, v => Value = v, end, duration).SetEase(Ease.Linear);

    public Action Record(string name) => () => Events.Add($"{name}@{Frame}");

    public void Tick(int frames = 1, float step = Step, float? unscaledStep = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame++;
            Tweens.Tick(step, unscaledStep ?? step);
        }
    }
}
