using Cafe.Engine.Scene;

namespace Cafe.Modules.Audio;

/// <summary>Starts the music when its scene starts: its own song once, or the playlist.</summary>
public sealed class PlayMusic : Component
{
    public bool useCustomSong { get; set; }

    public string song { get; set; } = "";

    /// <summary>Injected.</summary>
    public IMusicService? Music { get; set; }

    protected override void Start()
    {
        if (Music is null)
        {
            return;
        }

        if (useCustomSong && song.Length > 0)
        {
            Music.PlayMusicOneShot(song);
        }
        else
        {
            Music.PlayMusic();
        }
    }
}
