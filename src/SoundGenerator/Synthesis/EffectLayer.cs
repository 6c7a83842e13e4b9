namespace Cafe.SoundGenerator.Synthesis;

/// <summary>One voice of an effect: an instrument playing a line of notes from <see cref="start"/>.</summary>
public sealed class EffectLayer : Instrument
{
    public string notes { get; set; } = string.Empty;

    /// <summary>Seconds from the clip's start to the first note.</summary>
    public double start { get; set; }

    /// <summary>Seconds per step of <see cref="notes"/>.</summary>
    public double step { get; set; } = 0.1;

    /// <summary>Part of each note's steps that it is held before its release.</summary>
    public double hold { get; set; } = 1;
}
