namespace Cafe.Modules.Audio;

public interface ISoundService
{
    bool IsMuted { get; set; }

    float Volume { get; set; }

    void PlaySound(string soundName);
}
