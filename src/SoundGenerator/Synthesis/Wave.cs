namespace Cafe.SoundGenerator.Synthesis;

/// <summary>The shape of one oscillator's cycle; noise ignores the pitch.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
