/*
 * Lists each requested sound name in call order, whatever IsMuted and Volume say.
 */
using Cafe.Modules.Audio;

namespace Cafe.UI.Tests.Fixtures;

internal sealed class RecordingSound : ISoundService
{
    public List<string> Played { get; } = [];

    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1f;

    public void PlaySound(string soundName) => Played.Add(soundName);
}
