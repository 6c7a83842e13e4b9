/*
 * Runs dialog script lines in a ScriptWorld whose dialog service is a recording fake, and checks
 * what the commands asked of it. The fake keeps the shown lines, characters and calls, and hands a
 * character's last data back to later commands. Waits run on the host's time, so tests move it
 * with RunFor or Step, while a spoken line is held until Dismiss runs the callback the fake
 * stored.
 */
using Autofac;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Dialogs;

/// <summary>The dialog commands in scripts: characters keep their pose across lines and scripts, lines wait for the player.</summary>
public sealed class DialogCommandsTests : IDisposable
{
    private readonly RecordingDialogs _dialogs = new();
    private readonly ScriptWorld _world;

    public DialogCommandsTests() => _world = new ScriptWorld(b =>
    {
        b.RegisterInstance(_dialogs).As<IDialogService>();
        new DialogTxtCommandsInstaller().Install(b);
    });

    public void Dispose() => _world.Dispose();

    private DialogModelService Models => _world.Resolve<DialogModelService>();

    [Fact]
    public void A_character_line_without_further_fields_keeps_the_last_place_flip_and_expression_and_is_focused()
    {
        _world.Launch("CHARACTER ROSA RIGHT FLIPPED HAPPY LOST_FOCUS\nCHARACTER ROSA");
        // A CHARACTER line can hold the script for 0.3 seconds, so the second line needs time to
        // be reached; one second is enough for both.
        _world.RunFor(1);

        var last = _dialogs.LastCharacter!;
        // Place, flip and expression carry over, but focus does not: the first line gave it up
        // with LOST_FOCUS and the bare second line takes it back.
        Assert.Equal((eCharacterAlignment.Right, true, "HAPPY", true), (last.alignment, last.flipped, last.expression, last.focus));
        Assert.Equal("ROSA", Models.LastCharacter);
    }

    [Fact]
    public void A_character_waits_three_tenths_of_a_second_and_the_narrator_none_does_not()
    {
        var rosa = _world.Launch("CHARACTER ROSA LEFT ENTER");
        _world.RunFor(0.2);
        Assert.Equal(0, rosa());
        // 0.2 seconds falls short of the 0.3 second wait; with 0.15 more the total is 0.35 and the
        // script has ended.
        _world.RunFor(0.15);
        Assert.Equal(1, rosa());

        var narrator = _world.Launch("CHARACTER NONE");
        Assert.Equal(1, narrator());
        Assert.Equal("NARRATOR", _dialogs.LastCharacter!.colorCode);
    }

    [Fact]
    public void Say_waits_for_the_player_to_dismiss_its_line_with_the_speaker_as_title_and_lets_only_the_background_take_taps()
    {
        var finished = _world.Launch("CHARACTER ROSA RIGHT\nSAY TUT_HELLO SURPRISED");
        // Runs past the 0.3 seconds of the CHARACTER line, so that SAY has been reached.
        _world.RunFor(0.5);

        var (message, title) = Assert.Single(_dialogs.Lines);
        Assert.Equal(("TUT_HELLO", "DIALOG"), (message.messageKey, message.sheet));
        Assert.Equal(("ROSA", eAlignment.Right), (title!.titleKey, title.alignment));
        // The field after the message key is an expression, and SAY shows the speaker again
        // wearing it.
        Assert.Equal("SURPRISED", _dialogs.LastCharacter!.expression);
        Assert.Equal(TxtCommandEngine.BackgroundFilter, _world.Select.ObjectNameFilter);
        Assert.Equal(0, finished());

        _dialogs.Dismiss();
        // The dismissal is noticed by the waiting script in a later frame, not inside Dismiss.
        _world.Step(2);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void Say_with_no_wait_ends_at_once_and_the_narrator_speaks_without_a_title()
    {
        var finished = _world.Launch("CHARACTER NONE\nSAY HINT NO_WAIT");

        // Nobody dismisses the line and no frame is stepped, yet the script has already finished.
        Assert.Equal(1, finished());
        Assert.Null(_dialogs.Lines.Single().Title);
        Assert.Equal("NARRATOR", _dialogs.Lines.Single().Message.colorCode);
    }

    [Fact]
    public void Exit_sends_the_character_off_at_its_place()
    {
        _world.Launch("CHARACTER ROSA CENTER\nCHARACTER ROSA EXIT");
        _world.RunFor(1);

        // The EXIT line names no place, so Center must come from the data kept by the earlier
        // line.
        Assert.Contains("Exit ROSA Center", _dialogs.Calls);
        Assert.Null(_dialogs.GetActiveCharacterData("ROSA"));
    }

    /// <summary>
    /// A BOX value that is no number falls back to 0, and the words hide and show are accepted in
    /// lower case.
    /// </summary>
    [Theory]
    [InlineData("BOX x", "Box 0")]
    [InlineData("BOX 1", "Box 1")]
    [InlineData("BOX_OFFSET (0,120)", "Offset <0, 120>")]
    [InlineData("IMAGE a b", "Image b")]
    [InlineData("IMAGE hide", "HideImage")]
    [InlineData("DIALOG show", "Show")]
    public void Box_offset_image_and_visibility_lines_drive_the_popup(string line, string call)
    {
        _world.Launch(line);
        _world.Step(2);

        Assert.Contains(call, _dialogs.Calls);
    }

    [Fact]
    public void Dialog_with_a_word_other_than_show_or_hide_is_logged_and_does_not_hold_the_script()
    {
        var finished = _world.Launch("DIALOG OPEN");

        Assert.Equal(1, finished());
        Assert.Contains(_world.Errors, e => e.Contains("DIALOG takes SHOW or HIDE", StringComparison.Ordinal));
    }
}
