using Cafe.Modules.Audio;

namespace Cafe.TestSupport;

/// <summary>Keeps the name of every sound played.</summary>
public sealed class RecordingSound : ISoundService
{
    public List<string> Played { get; } = [];

    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1f;

    public void PlaySound(string soundName) => Played.Add(soundName);
}
