namespace Cafe.SoundGenerator.Synthesis;

/// <summary>One part of a song: an instrument and its bars, one line each, repeated over the song's length.</summary>
public sealed class SongTrack : Instrument
{
    public List<string> bars { get; set; } = [];

    /// <summary>Part of each note's steps that it is held before its release.</summary>
    public double hold { get; set; } = 0.9;
}
