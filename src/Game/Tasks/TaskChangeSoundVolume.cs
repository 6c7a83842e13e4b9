using Cafe.Engine.Composition;
using Cafe.Engine.Tweens;
using Cafe.Modules.Audio;

namespace Cafe.Game.Tasks;

/// <summary>
/// Fades the sound to a volume over a time. Unless told to wait, the task completes at once and the fade runs on
/// under the tasks after it.
/// </summary>
public sealed class TaskChangeSoundVolume : CafeTask
{
    public bool waitToComplete { get; set; }

    public float volume { get; set; } = 1f;

    public float duration { get; set; } = 1f;

    /// <summary>Injected. Optional: a headless run has no sound.</summary>
    [Inject(Optional = true)]
    public ISoundService? Sound { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public TweenManager? Tweens { get; set; }

    protected override void Run()
    {
        if (!float.IsFinite(volume) || !float.IsFinite(duration) || duration < 0f)
        {
            throw new InvalidOperationException($"TaskChangeSoundVolume: volume {volume} over {duration} s is not a fade.");
        }

        if (Sound is not { } sound)
        {
            Complete();
            return;
        }

        if (Tweens is null || duration == 0f)
        {
            sound.Volume = volume;
            Complete();
            return;
        }

        var fade = Tweens.To(() => sound.Volume, v => sound.Volume = v, volume, duration);
        if (waitToComplete)
        {
            fade.OnKill(OnFadeEnded);
        }
        else
        {
            Complete();
        }
    }

    private void OnFadeEnded()
    {
        if (!IsCompleted && !HasFailed)
        {
            Complete();
        }
    }
}
