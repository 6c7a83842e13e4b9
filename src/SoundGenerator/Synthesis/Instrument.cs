namespace Cafe.SoundGenerator.Synthesis;

/// <summary>How a note sounds: its wave, level, envelope, and what moves its pitch or dulls it.</summary>
public class Instrument
{
    public Wave wave { get; set; } = Wave.Sine;

    /// <summary>Peak level of one note, from 0 to 1.</summary>
    public double gain { get; set; } = 0.3;

    public Envelope envelope { get; set; } = new();

    /// <summary>Cut-off of a one-pole low-pass filter in Hz; 0 leaves the wave as it is.</summary>
    public double lowpass { get; set; }

    /// <summary>Semitones the pitch glides by over the note's sounding time (negative falls): a kick's thump, a slide whistle.</summary>
    public double bend { get; set; }

    /// <summary>Depth in semitones and rate in Hz of a wobble of the pitch.</summary>
    public double vibratoDepth { get; set; }

    public double vibratoRate { get; set; } = 5;

    /// <summary>Part of a square wave's cycle spent high.</summary>
    public double duty { get; set; } = 0.5;

    public void CheckInstrument(string where)
    {
        if (!(gain >= 0 && gain <= 1))
        {
            throw new InvalidDataException($"{where}: gain {gain} is not a level from 0 to 1");
        }

        if (!(lowpass >= 0) || !(duty > 0 && duty < 1) || !double.IsFinite(bend) || !double.IsFinite(vibratoDepth) || !(vibratoRate >= 0))
        {
            throw new InvalidDataException($"{where}: lowpass must be 0 Hz or more, duty between 0 and 1, bend and vibrato finite");
        }

        (envelope ?? throw new InvalidDataException($"{where}: no envelope")).Check(where);
    }
}
