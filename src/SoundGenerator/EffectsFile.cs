using Cafe.SoundGenerator.Synthesis;

namespace Cafe.SoundGenerator;

/// <summary>The effects' recipe file: one sample rate for all, the effects by name.</summary>
public sealed class EffectsFile
{
    public int sampleRate { get; set; } = 22050;

    public SortedDictionary<string, EffectRecipe> effects { get; set; } = new(StringComparer.Ordinal);
}
