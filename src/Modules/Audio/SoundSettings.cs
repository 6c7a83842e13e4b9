namespace Cafe.Modules.Audio;

public sealed class SoundSettings
{
    /// <summary>The effect clips by name; a clip's name is the sound's name.</summary>
    public string[] clips = [];
}
