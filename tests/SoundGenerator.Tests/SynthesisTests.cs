/*
 * Tests the generator's building blocks from the bottom up: note names, envelopes, note lines,
 * mixing, seeded noise and recipe loading. The numbers are small enough to work out by hand, so a
 * failure points to one stage. Bad input must throw InvalidDataException with a message that says
 * what is wrong, because recipes are written by hand as text.
 */
using Cafe.SoundGenerator.Synthesis;

namespace Cafe.SoundGenerator.Tests;

public sealed class SynthesisTests
{
    /// <summary>
    /// A4 is 440 Hz, an octave doubles it and a semitone multiplies it by 2^(1/12). C4 lies nine
    /// semitones below A4: 440 × 2^(-9/12) = 261.626.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#5", 739.989)]
    [InlineData("Bb2", 116.541)]
    [InlineData("C0", 16.352)]
    public void Notes_have_their_equal_tempered_pitch(string note, double hertz) =>
        Assert.Equal(hertz, Pitch.Frequency(note), 2);

    /// <summary>
    /// The rows are a letter outside A to G, two names without an octave, an unknown accidental and
    /// a lower-case letter.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    [InlineData("c4")]
    public void A_bad_note_name_is_refused_naming_it(string note)
    {
        var error = Assert.Throws<InvalidDataException>(() => Pitch.Frequency(note));
        Assert.Contains($"'{note}'", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-0.01, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.2, 0.75)]
    [InlineData(0.5, 0.5)]
    [InlineData(1.1, 0.25)]
    [InlineData(1.2, 0.0)]
    [InlineData(5.0, 0.0)]
    public void An_envelope_rises_decays_holds_and_releases(double seconds, double level)
    {
        // The level climbs to 1 at 0.1 s and falls to 0.5 at 0.3 s, so 0.2 s is halfway down at
        // 0.75. Release starts at the hold of 1.0 s and takes 0.2 s, so 1.1 s gives half of 0.5.
        var envelope = new Envelope { attack = 0.1, decay = 0.2, sustain = 0.5, release = 0.2 };
        Assert.Equal(level, envelope.Level(seconds, hold: 1.0), 6);
    }

    [Fact]
    public void A_note_line_holds_with_dashes_rests_with_dots_and_plays_chords()
    {
        var notes = new List<NoteEvent>();
        // Steps are half a second from 1. C4 and its dash last from 1 to 2, the dot rests until
        // 2.5, both chord notes start there, and G4 follows at 3.
        NoteSequence.Read("C4 - . A4+E5 G4", start: 1, step: 0.5, holdRatio: 1, notes, "test");

        Assert.Equal(
            [new NoteEvent(1, 1, Pitch.Frequency("C4")), new NoteEvent(2.5, 0.5, 440), new NoteEvent(2.5, 0.5, Pitch.Frequency("E5")), new NoteEvent(3, 0.5, Pitch.Frequency("G4"))],
            notes);
        // A dash after a rest has no note to hold. Steps are counted from one in the message, and
        // the label passed in leads it.
        var error = Assert.Throws<InvalidDataException>(() => NoteSequence.Read(". - C4", 0, 1, 1, notes, "Effect 'x'"));
        Assert.Contains("Effect 'x': '-' at step 2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_looping_mix_folds_a_note_that_rings_past_its_end_onto_its_start_and_a_one_shot_drops_it()
    {
        var instrument = new Instrument { wave = Wave.Square, gain = 0.5, envelope = new Envelope { attack = 0, decay = 0, sustain = 1, release = 0 } };
        // The note sounds from 0.75 to 1.25 s in a mix of one second, so its last quarter folds
        // onto samples 0 to 1999. Sample 100 lies in that part, while sample 7000, at 0.875 s, is
        // inside both mixes.
        var note = new NoteEvent(Start: 0.75, Hold: 0.5, Frequency: 1);
        var looping = new Mixer(8000, 8000, loops: true);
        var once = new Mixer(8000, 8000, loops: false);

        looping.Add(instrument, note, new NoiseSource(1));
        once.Add(instrument, note, new NoiseSource(1));

        var folded = looping.ToPcm16("loop");
        var cut = once.ToPcm16("once");
        Assert.NotEqual(0, folded[100]);
        Assert.Equal(0, cut[100]);
        Assert.Equal(folded[7000], cut[7000]);
    }

    [Fact]
    public void A_mix_that_would_clip_is_refused_naming_the_clip_and_the_time()
    {
        var loud = new Instrument { wave = Wave.Square, gain = 0.7, envelope = new Envelope { attack = 0, decay = 0, sustain = 1, release = 0 } };
        var mixer = new Mixer(8000, 8000, loops: false);
        mixer.Add(loud, new NoteEvent(0, 1, 100), new NoiseSource(1));
        // One note at 0.7 fits, but from 0.5 s two overlap. Half a second is 50 whole periods at
        // 100 Hz, so the waves are in step and add up to 1.4.
        mixer.Add(loud, new NoteEvent(0.5, 0.5, 100), new NoiseSource(1));

        var error = Assert.Throws<InvalidDataException>(() => mixer.ToPcm16("boom"));
        Assert.Contains("'boom' clips at 0.5", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Noise_is_the_same_on_every_run_and_differs_between_seeds()
    {
        var a = new NoiseSource(NoiseSource.SeedOf("a"));
        var again = new NoiseSource(NoiseSource.SeedOf("a"));
        var b = new NoiseSource(NoiseSource.SeedOf("b"));
        // ToArray is needed: a lazy query would draw fresh numbers from the source each time it
        // was read.
        var values = Enumerable.Range(0, 1000).Select(_ => a.Next()).ToArray();

        Assert.Equal(values, Enumerable.Range(0, 1000).Select(_ => again.Next()));
        Assert.NotEqual(values, Enumerable.Range(0, 1000).Select(_ => b.Next()));
        Assert.All(values, v => Assert.InRange(v, -1.0, 1.0));
        Assert.InRange(values.Average(), -0.1, 0.1);
    }

    [Theory]
    [InlineData("""{ "effects": { "x": { "layers": [ { "notes": "C4", "gian": 0.2 } ] } } }""", "gian")]
    [InlineData("""{ "effects": { "x": { "layers": [ { "notes": "C4", "wave": "organ" } ] } } }""", "organ")]
    [InlineData("""{ "effects": { "x": { "layers": [ { "notes": "C4", "gain": 2 } ] } } }""", "gain 2")]
    [InlineData("""{ "effects": { "x": { "layers": [ { "notes": ". ." } ] } } }""", "no notes")]
    [InlineData("""{ "effects": { "x": { "layers": [] } } }""", "no layers")]
    public void A_broken_recipe_is_refused_saying_what_is_wrong(string effects, string expected)
    {
        using var folder = new TempFolder();
        // The songs folder is left empty so that the effects text is the only recipe loaded.
        Directory.CreateDirectory(folder.Sub("songs"));
        File.WriteAllText(folder.File("effects.json"), effects);

        // Load and Render share the lambda because a recipe may be refused at either stage.
        var error = Assert.Throws<InvalidDataException>(() => RecipeBook.Load(folder.Path).Render());
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }
}
