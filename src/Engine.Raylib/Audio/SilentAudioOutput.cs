namespace Cafe.Engine.Raylib.Audio;

/// <summary>The audio output of a run without a device (headless runs, machines with no sound card).</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;

    public void SetMasterVolume(float volume)
    {
    }

    public void PlaySound(string filePath)
    {
    }
}
