namespace Cafe.Modules.Audio;

/// <summary>The background music: a playlist whose songs follow one another, cross-fades, a one-off song, pause and stop.</summary>
public interface IMusicService
{
    /// <summary>Kept on the device; a muted service stays silent whatever volume is set.</summary>
    bool IsMuted { get; set; }

    /// <summary>The live level from 0 to 1; never stored.</summary>
    float Volume { get; set; }

    void PlayMusic();

    void PlayMusicOneShot(string song);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();
}
