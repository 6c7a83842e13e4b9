namespace Cafe.SoundGenerator.Synthesis;

/// <summary>
/// A line of notes as written in a recipe: tokens apart by spaces, each one step long. A token is a note
/// ("C4"), a chord ("C4+E4+G4"), a rest ("."), or "-", which holds the note before it one step longer.
/// </summary>
public static class NoteSequence
{
    /// <summary>Adds the line's notes, from <paramref name="start"/> seconds, each step <paramref name="step"/> seconds, held for <paramref name="holdRatio"/> of its steps.</summary>
    public static void Read(string line, double start, double step, double holdRatio, List<NoteEvent> into, string where)
    {
        ArgumentNullException.ThrowIfNull(line);
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var pending = new List<double>();
        var pendingStart = 0.0;
        var pendingSteps = 0;
        for (var i = 0; i < tokens.Length; i++)
        {
            var token = tokens[i];
            if (token == "-")
            {
                if (pending.Count == 0)
                {
                    throw new InvalidDataException($"{where}: '-' at step {i + 1} holds no note");
                }

                pendingSteps++;
                continue;
            }

            Flush();
            if (token == ".")
            {
                continue;
            }

            pendingStart = start + (i * step);
            pendingSteps = 1;
            foreach (var name in token.Split('+'))
            {
                try
                {
                    pending.Add(Pitch.Frequency(name));
                }
                catch (InvalidDataException exception)
                {
                    throw new InvalidDataException($"{where}: step {i + 1}: {exception.Message}", exception);
                }
            }
        }

        Flush();

        void Flush()
        {
            foreach (var frequency in pending)
            {
                into.Add(new NoteEvent(pendingStart, pendingSteps * step * holdRatio, frequency));
            }

            pending.Clear();
        }
    }

    /// <summary>The number of steps of a line.</summary>
    public static int Steps(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
}
