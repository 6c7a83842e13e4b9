namespace Cafe.Modules.Audio;

public sealed class MusicSettings
{
    /// <summary>The playlist in order: names of music streams of the content set.</summary>
    public string[] songs = [];
}
