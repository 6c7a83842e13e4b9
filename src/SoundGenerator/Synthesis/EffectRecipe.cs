/*
 * Renders one sound effect in two passes. The first checks each layer, reads its notes and finds
 * when the last one ends, because the mixer needs its length on creation. The second mixes the
 * gathered notes; invalid recipes throw InvalidDataException, naming the effect.
 */
namespace Cafe.SoundGenerator.Synthesis;

/// <summary>A sound effect: layers mixed from the clip's start; the clip ends when the last note has rung out.</summary>
public sealed class EffectRecipe
{
    public List<EffectLayer> layers { get; set; } = [];

    public Mixer Render(string name, int sampleRate)
    {
        if (layers.Count == 0)
        {
            throw new InvalidDataException($"Effect '{name}' has no layers");
        }

        var notes = new List<(EffectLayer Layer, NoteEvent Note)>();
        var end = 0.0;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var where = $"Effect '{name}', layer {i + 1}";
            layer.CheckInstrument(where);
            // The comparisons are negated so that NaN, which fails every comparison, is refused
            // too.
            if (!(layer.step > 0) || !(layer.hold > 0 && layer.hold <= 1) || !(layer.start >= 0))
            {
                throw new InvalidDataException($"{where}: step must be above 0 s, hold from 0 to 1, start 0 s or more");
            }

            var events = new List<NoteEvent>();
            NoteSequence.Read(layer.notes, layer.start, layer.step, layer.hold, events, where);
            if (events.Count == 0)
            {
                throw new InvalidDataException($"{where}: no notes");
            }

            foreach (var note in events)
            {
                notes.Add((layer, note));
                // A note at 0.5 s, held 0.25 s with a 0.25 s release, ends at 1 s: 22050 samples
                // at 22050 Hz.
                end = Math.Max(end, note.Start + note.Hold + layer.envelope.release);
            }
        }

        var mixer = new Mixer(sampleRate, (int)Math.Ceiling(end * sampleRate), loops: false);
        for (var i = 0; i < notes.Count; i++)
        {
            // Each note's seed is offset by its index, so inserting a note shifts the seeds of
            // those after it.
            mixer.Add(notes[i].Layer, notes[i].Note, new NoiseSource(NoiseSource.SeedOf(name) + (ulong)i));
        }

        return mixer;
    }
}
