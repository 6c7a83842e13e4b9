using Cafe.Engine.Composition;
using Cafe.Game.Audio;

namespace Cafe.Game.Tasks;

/// <summary>Brings the music back from its radio sound over a time; the task does not wait for the blend.</summary>
public sealed class TaskRemoveRadioEffect : CafeTask
{
#pragma warning disable IDE1006 // Scene data, set by its field name.
    public float _duration { get; set; } = 3f;
#pragma warning restore IDE1006

    /// <summary>Injected: the music mixer of the scene.</summary>
    [Inject]
    public IAudioMixer? Mixer { get; set; }

    protected override void Run()
    {
        RadioSnapshots.Blend(Mixer, nameof(TaskRemoveRadioEffect), 1f, 0f, _duration);
        Complete();
    }
}
