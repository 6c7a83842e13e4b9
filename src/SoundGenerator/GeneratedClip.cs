namespace Cafe.SoundGenerator;

/// <summary>One clip as the generator made it: mono 16-bit samples at a rate.</summary>
public sealed record GeneratedClip(string Name, int SampleRate, short[] Samples)
{
    public double Seconds => Samples.Length / (double)SampleRate;
}
