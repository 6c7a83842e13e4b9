namespace Cafe.Modules.Audio;

/// <summary>The playlist, in order, as names of the content set's music streams.</summary>
public sealed class MusicSettings
{
    public string[] songs { get; set; } = [];
}
