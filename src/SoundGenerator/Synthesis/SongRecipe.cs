namespace Cafe.SoundGenerator.Synthesis;

/// <summary>
/// A song that loops: a tempo, a number of bars, and tracks whose bars repeat until the song ends. Each
/// bar's steps share the bar evenly, so a bar of eight tokens plays eighth notes in four beats.
/// </summary>
public sealed class SongRecipe
{
    public int sampleRate { get; set; } = 16000;

    public double tempo { get; set; } = 100;

    public int beatsPerBar { get; set; } = 4;

    public int bars { get; set; } = 16;

    public List<SongTrack> tracks { get; set; } = [];

    public Mixer Render(string name)
    {
        if (!(tempo > 0) || beatsPerBar <= 0 || bars <= 0 || tracks.Count == 0)
        {
            throw new InvalidDataException($"Song '{name}' needs a tempo above 0, beats per bar and bars above 0, and tracks");
        }

        var barSeconds = beatsPerBar * 60.0 / tempo;
        var mixer = new Mixer(sampleRate, (int)Math.Round(bars * barSeconds * sampleRate), loops: true);
        var events = new List<NoteEvent>();
        var seed = NoiseSource.SeedOf(name);
        for (var t = 0; t < tracks.Count; t++)
        {
            var track = tracks[t];
            var where = $"Song '{name}', track {t + 1}";
            track.CheckInstrument(where);
            if (track.bars.Count == 0 || !(track.hold > 0 && track.hold <= 1))
            {
                throw new InvalidDataException($"{where}: needs bars and a hold from 0 to 1");
            }

            for (var bar = 0; bar < bars; bar++)
            {
                var line = track.bars[bar % track.bars.Count];
                var steps = NoteSequence.Steps(line);
                if (steps == 0)
                {
                    continue;
                }

                events.Clear();
                NoteSequence.Read(line, bar * barSeconds, barSeconds / steps, track.hold, events, $"{where}, bar {(bar % track.bars.Count) + 1}");
                foreach (var note in events)
                {
                    mixer.Add(track, note, new NoiseSource(seed++));
                }
            }
        }

        return mixer;
    }
}
