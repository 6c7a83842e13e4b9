namespace Cafe.SoundGenerator.Synthesis;

/// <summary>
/// Attack, decay, sustain and release, in seconds (sustain is a level from 0 to 1). The release starts
/// when the note's hold ends, from whatever level the note had reached.
/// </summary>
public sealed class Envelope
{
    public double attack { get; set; } = 0.005;

    public double decay { get; set; } = 0.1;

    public double sustain { get; set; } = 0.6;

    public double release { get; set; } = 0.1;

    public void Check(string where)
    {
        if (!(attack >= 0) || !(decay >= 0) || !(release >= 0) || !(sustain >= 0 && sustain <= 1))
        {
            throw new InvalidDataException($"{where}: an envelope needs attack, decay and release of 0 s or more and a sustain from 0 to 1");
        }
    }

    /// <summary>The level <paramref name="t"/> seconds into a note held for <paramref name="hold"/> seconds.</summary>
    public double Level(double t, double hold)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < hold)
        {
            return Held(t);
        }

        var released = t - hold;
        return release <= 0 || released >= release ? 0 : Held(hold) * (1 - (released / release));
    }

    private double Held(double t)
    {
        if (t < attack)
        {
            return t / attack;
        }

        var decayed = t - attack;
        return decayed < decay ? 1 - ((1 - sustain) * decayed / decay) : sustain;
    }
}
