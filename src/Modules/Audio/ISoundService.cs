namespace Cafe.Modules.Audio;

/// <summary>Sound effects by name, overlapping one another.</summary>
public interface ISoundService
{
    /// <summary>Kept on the device; a muted service stays silent whatever volume is set.</summary>
    bool IsMuted { get; set; }

    /// <summary>The live level from 0 to 1; never stored.</summary>
    float Volume { get; set; }

    void PlaySound(string soundName);
}
