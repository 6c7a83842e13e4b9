namespace Cafe.Game.Audio;

/// <summary>One named state of the music mixer: a value for each of its parameters.</summary>
public sealed class AudioMixerSnapshot
{
    public string name { get; set; } = string.Empty;

    public Dictionary<string, float> parameters { get; set; } = new(StringComparer.Ordinal);
}
