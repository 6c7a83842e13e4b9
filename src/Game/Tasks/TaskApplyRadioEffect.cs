using Cafe.Engine.Composition;
using Cafe.Game.Audio;

namespace Cafe.Game.Tasks;

/// <summary>Switches the music to its radio sound at once.</summary>
public sealed class TaskApplyRadioEffect : CafeTask
{
    /// <summary>Injected: the music mixer of the scene.</summary>
    [Inject]
    public IAudioMixer? Mixer { get; set; }

    protected override void Run()
    {
        RadioSnapshots.Blend(Mixer, nameof(TaskApplyRadioEffect), 0f, 1f, 0f);
        Complete();
    }
}
