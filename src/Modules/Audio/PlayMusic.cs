using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Audio;

/// <summary>Starts the music when its scene starts: its own song once, or the playlist.</summary>
public sealed class PlayMusic : Component
{
    public bool useCustomSong { get; set; }

    public string song { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IMusicService? MusicService { get; set; }

    protected override void Start()
    {
        if (MusicService == null)
        {
            return;
        }

        if (useCustomSong)
        {
            MusicService.PlayMusicOneShot(song);
        }
        else
        {
            MusicService.PlayMusic();
        }
    }
}
