using Cafe.Game.Audio;

namespace Cafe.Game.Tasks;

/// <summary>The two snapshots of the music mixer between which the music sounds as from a radio or as itself.</summary>
public static class RadioSnapshots
{
    public const string Main = "Main";
    public const string Radio = "Radio";

    /// <summary>Blends the mixer to the given weights of "Main" and "Radio"; a missing mixer or snapshot is an error naming it.</summary>
    public static void Blend(IAudioMixer? mixer, string task, float mainWeight, float radioWeight, float seconds)
    {
        if (mixer is null)
        {
            throw new InvalidOperationException(task + ": no music mixer was injected.");
        }

        var main = mixer.FindSnapshot(Main) ?? throw new InvalidOperationException($"{task}: the music mixer has no snapshot \"{Main}\".");
        var radio = mixer.FindSnapshot(Radio) ?? throw new InvalidOperationException($"{task}: the music mixer has no snapshot \"{Radio}\".");
        mixer.TransitionToSnapshots([main, radio], [mainWeight, radioWeight], seconds);
    }
}
