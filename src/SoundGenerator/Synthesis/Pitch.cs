using System.Globalization;

namespace Cafe.SoundGenerator.Synthesis;

/// <summary>Note names (A4 is 440 Hz, equal temperament): a letter, an optional # or b, an octave.</summary>
public static class Pitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The frequency of a note such as "C4", "F#5" or "Bb2"; a bad name throws, naming it.</summary>
    public static double Frequency(string note)
    {
        ArgumentNullException.ThrowIfNull(note);
        if (note.Length < 2 || note[0] < 'A' || note[0] > 'G')
        {
            throw new InvalidDataException($"'{note}' is not a note: expected a letter A to G, an optional # or b and an octave, as in C4 or F#5");
        }

        var semitone = Semitones[note[0] - 'A'];
        var rest = note.AsSpan(1);
        if (rest[0] == '#')
        {
            semitone++;
            rest = rest[1..];
        }
        else if (rest[0] == 'b')
        {
            semitone--;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var octave) || octave > 9)
        {
            throw new InvalidDataException($"'{note}' is not a note: its octave is not a digit from 0 to 9");
        }

        var fromA4 = semitone - 9 + ((octave - 4) * 12);
        return 440.0 * Math.Pow(2, fromA4 / 12.0);
    }
}
