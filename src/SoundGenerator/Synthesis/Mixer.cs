namespace Cafe.SoundGenerator.Synthesis;

/// <summary>
/// Adds rendered notes into one buffer of samples. A looping buffer folds what rings past its end back
/// onto its start, so that the loop has no seam: the last chord's release sounds under the first bar.
/// </summary>
public sealed class Mixer
{
    private readonly double[] _samples;
    private readonly bool _loops;

    public Mixer(int sampleRate, int length, bool loops)
    {
        if (sampleRate < 8000 || length <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a sample rate of at least 8000 Hz and at least one sample");
        }

        SampleRate = sampleRate;
        _samples = new double[length];
        _loops = loops;
    }

    public int SampleRate { get; }

    public int Length => _samples.Length;

    public void Add(Instrument instrument, NoteEvent note, NoiseSource noise)
    {
        var rate = (double)SampleRate;
        var sounding = note.Hold + instrument.envelope.release;
        var count = (int)Math.Ceiling(sounding * rate);
        var first = (int)Math.Round(note.Start * rate);
        var phase = 0.0;
        var filtered = 0.0;
        // One-pole low-pass: y += a (x - y), a from the cut-off.
        var alpha = instrument.lowpass > 0 ? 1 - Math.Exp(-2 * Math.PI * instrument.lowpass / rate) : 1;
        for (var i = 0; i < count; i++)
        {
            var t = i / rate;
            var semitones = (instrument.bend * t / sounding) + (instrument.vibratoDepth * Math.Sin(2 * Math.PI * instrument.vibratoRate * t));
            var frequency = note.Frequency * Math.Pow(2, semitones / 12);
            phase += frequency / rate;
            phase -= Math.Floor(phase);
            var raw = Sample(instrument, phase, noise);
            filtered += alpha * (raw - filtered);
            var value = filtered * instrument.gain * instrument.envelope.Level(t, note.Hold);
            var at = first + i;
            if (_loops)
            {
                _samples[((at % _samples.Length) + _samples.Length) % _samples.Length] += value;
            }
            else if (at >= 0 && at < _samples.Length)
            {
                _samples[at] += value;
            }
        }
    }

    /// <summary>The buffer as 16-bit samples; a sum that would clip throws, so that a maintainer lowers the gains instead of hearing distortion.</summary>
    public short[] ToPcm16(string clipName)
    {
        var pcm = new short[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var value = _samples[i];
            if (value > 1 || value < -1)
            {
                throw new InvalidDataException($"Clip '{clipName}' clips at {i / (double)SampleRate:0.000} s (level {value:0.00}); lower its gains");
            }

            pcm[i] = (short)Math.Round(value * short.MaxValue);
        }

        return pcm;
    }

    private static double Sample(Instrument instrument, double phase, NoiseSource noise) => instrument.wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => phase < 0.5 ? (4 * phase) - 1 : 3 - (4 * phase),
        Wave.Square => phase < instrument.duty ? 1 : -1,
        Wave.Saw => (2 * phase) - 1,
        Wave.Noise => noise.Next(),
        _ => throw new InvalidDataException($"Unknown wave {instrument.wave}"),
    };
}
