namespace Cafe.Modules.Audio;

public interface IMusicService
{
    bool IsMuted { get; set; }

    float Volume { get; set; }

    void PlayMusic();

    void PlayMusicOneShot(string song);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();
}
