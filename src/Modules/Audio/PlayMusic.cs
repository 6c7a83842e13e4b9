using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Audio;

/// <summary>Starts the music when its scene starts: its own song once, or the playlist.</summary>
public sealed class PlayMusic : Component
{
    public bool useCustomSong { get; set; }

    public string song { get; set; } = string.Empty;

    /// <summary>Injected. Optional: a scene built without the audio module (a boot test's) stays silent.</summary>
    [Inject(Optional = true)]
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
