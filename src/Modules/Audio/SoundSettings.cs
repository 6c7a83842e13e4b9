namespace Cafe.Modules.Audio;

/// <summary>The effects that may be played; a clip's name is the sound's name.</summary>
public sealed class SoundSettings
{
    public string[] clips { get; set; } = [];
}
