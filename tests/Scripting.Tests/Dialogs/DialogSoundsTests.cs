/*
 * Checks which sounds the dialog box and its characters start and stop, and that character
 * settings naming an unknown sound are refused. The box is driven without the script engine or a
 * host: a recording audio object stands in for the player, and time passes only when Run ticks the
 * tween manager. Sounds started gather in EffectsHeard over a whole test, while Stopped is cleared
 * between phases so that each check sees its own phase.
 */
using Cafe.Engine.Tweens;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Dialogs.Characters;

namespace Cafe.Scripting.Tests.Dialogs;

/// <summary>What a dialog sounds like: its box appearing, typing and going, and its characters' faces.</summary>
public sealed class DialogSoundsTests
{
    private readonly TestScene _scene = new();
    private readonly TweenManager _tweens = new(new RecordingLog());
    private readonly RecordingAudio _audio = new(new Dictionary<string, float>
    {
        ["dialog_appear"] = 0.3f, ["dialog_disappear"] = 0.3f, ["dialog_text_loop"] = 2.4f,
        ["voice_smile"] = 0.3f, ["voice_mouth_opened"] = 0.2f, ["voice_mouth_closed"] = 0.2f,
    });

    private void Run(float seconds)
    {
        // Small ticks let a tween pass through its middle states instead of jumping to its end;
        // Run(0.5f) makes about 25 of them.
        for (var t = 0f; t < seconds; t += 0.02f)
        {
            _tweens.Tick(0.02f, 0.02f);
        }
    }

    [Fact]
    public void A_box_sounds_as_it_appears_types_while_its_line_types_and_sounds_again_as_it_goes()
    {
        var widget = new DialogMessageWidget(_tweens, null, _audio);
        _scene.Create("Box").AddComponent(widget);

        widget.Show();
        Assert.Equal(["dialog_appear"], _audio.EffectsHeard);

        var typed = false;
        widget.StartLine("Good morning!", null, "DEFAULT", "DEFAULT", charactersPerSecond: 10f, () => typed = true);
        Assert.Equal(["dialog_appear", "dialog_text_loop"], _audio.EffectsHeard);
        // Drops the stops recorded so far, so the check after half a second is about this line's
        // typing alone.
        _audio.Stopped.Clear();
        Run(0.5f);
        Assert.Empty(_audio.Stopped);

        // "Good morning!" has 13 characters, which take 1.3 seconds at 10 a second: still typing
        // at 0.5 seconds, done at 2.
        Run(1.5f);
        Assert.True(typed);
        // Distinct lets the loop be stopped more than once, as long as no other sound is stopped.
        Assert.Equal(["dialog_text_loop"], _audio.Stopped.Distinct());

        // A tap that completes a line at once stops its typing too.
        _audio.Stopped.Clear();
        widget.StartLine("Another line, a long one.", null, "DEFAULT", "DEFAULT", charactersPerSecond: 10f, static () => { });
        // No tick runs after the line starts, so the stop can come only from these direct calls
        // and not from typing to the end.
        widget.CompleteLine();
        Assert.Contains("dialog_text_loop", _audio.Stopped);

        widget.Hide();
        Assert.Equal("dialog_disappear", _audio.EffectsHeard[^1]);
    }

    [Fact]
    public void A_character_in_focus_voices_its_face_with_one_of_its_sounds_and_one_out_of_focus_stays_quiet()
    {
        // The scripted numbers choose the clips: 1 takes the second of TALK_01's two,
        // voice_mouth_closed, and 0 takes HAPPY's only one.
        var character = new DialogCharacter { _audioSource = _audio, _random = new ScriptedRandom().Ints(1, 0) };
        _scene.Create("Rosa").AddComponent(character);
        foreach (var key in new[] { "TALK_01", "HAPPY", "THINKING" })
        {
            var face = _scene.Create(key);
            face.Transform.SetParent(character.Transform);
            character._expressions.Add((key, face));
        }

        // THINKING is given no clips, so showing it in focus must pass in silence. With HAPPY out
        // of focus silent too, four shows give two sounds.
        character._audioClips["TALK_01"] = ["voice_mouth_opened", "voice_mouth_closed"];
        character._audioClips["HAPPY"] = ["voice_smile"];

        character.Show("TALK_01", focus: true);
        character.Show("HAPPY", focus: false);
        character.Show("THINKING", focus: true);
        character.Show("HAPPY", focus: true);

        Assert.Equal(["voice_mouth_closed", "voice_smile"], _audio.EffectsHeard);
    }

    [Fact]
    public void A_character_whose_face_names_a_sound_the_content_has_no_clip_of_is_refused_naming_both()
    {
        var settings = new DialogCharactersSettings
        {
            characters =
            [
                new DialogCharacterDefinition { id = "ROSA", expressions = [new DialogExpressionDefinition { key = "HAPPY", audioClips = ["voice_smile", "voice_gigle"] }] },
            ],
        };
        var clips = new Cafe.Engine.Audio.AudioClipTable(new Dictionary<string, float> { ["voice_smile"] = 0.3f });

        // Without a clip table the sound names go unchecked and the settings pass. With one, the
        // same settings throw, since voice_smile is in the table and voice_gigle is not.
        settings.Validate("characters.json");
        var error = Assert.Throws<InvalidDataException>(() => settings.Validate("characters.json", clips));
        Assert.Contains("'ROSA', expression 'HAPPY' names the sound 'voice_gigle'", error.Message, StringComparison.Ordinal);
    }
}
