namespace Cafe.Engine.Raylib.Audio;

/// <summary>Sound out of the machine's speakers; silently nothing where there is no audio device.</summary>
public interface IAudioOutput
{
    /// <summary>False when no device could be opened: every call is then a no-op.</summary>
    bool IsAvailable { get; }

    /// <summary>The volume of everything played, from 0 (mute) to 1.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Plays a sound file (WAV, OGG, MP3) once; the file is loaded on first use and kept.</summary>
    void PlaySound(string filePath);
}
