/*
 * Checks how TxtCommandEngine turns a script's text into commands and runs them in order. Lines
 * are read first: remarks and blank lines are passed over, bad lines are logged and dropped, and
 * the rest become commands that remember their line number. The commands then run one at a time,
 * and the listener hears of completed steps and finished files. However a script ends, whether by
 * running out, being replaced or failing to load, its callback must run exactly once.
 */
using Cafe.Scripting.Commands;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Commands;

/// <summary>How the engine reads a script's lines and runs its commands one after another.</summary>
public sealed class TxtCommandEngineTests : IDisposable
{
    private readonly ScriptWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_script_of_only_comments_and_blank_lines_completes_at_once_and_calls_back()
    {
        // The text mixes an empty line, a line of spaces and a remark with no space after its
        // slashes. With no command left to run, the script finishes inside Launch, and its name
        // still reaches the listener.
        var finished = _world.Launch("// a remark\n\n   \n//another\n");

        Assert.Equal(1, finished());
        Assert.False(_world.Engine.IsRunning);
        Assert.Equal(["test"], _world.Listener.Files);
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// Numbers count all lines of the text, so in the second case the remark and the blank line
    /// push the commands to 2 and 4. A Windows line end counts as one break, not two.
    /// </summary>
    [Theory]
    [InlineData("WAIT_EVENT A\r\nWAIT_EVENT B\r\n", new[] { 1, 2 })]
    [InlineData("// one\nWAIT_EVENT A\n\nWAIT_EVENT B", new[] { 2, 4 })]
    [InlineData("\t// a tab before the remark makes it a comment\nWAIT_EVENT A", new[] { 2 })]
    public void Line_numbers_are_those_of_the_file_whatever_its_line_ends(string text, int[] lines)
    {
        _world.Launch(text);

        Assert.Equal(lines, _world.Engine.Commands!.Select(c => c.LineNumber).ToArray());
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// Spaces before the slashes, unlike a tab, make the line an unknown command. It is logged with
    /// its text and number, and the lines around it still run.
    /// </summary>
    [Fact]
    public void A_line_with_spaces_before_its_remark_is_not_recognized_and_dropped_with_its_number()
    {
        var finished = _world.Launch("FILTER a\n  // remark\nFILTER b");

        Assert.Equal(1, finished());
        Assert.Contains(_world.Errors, e => e.StartsWith(TextProcessor.NotRecognized + "  // remark", StringComparison.Ordinal) && e.Contains("line 2", StringComparison.Ordinal));
        Assert.Equal("b", _world.Select.ObjectNameFilter);
    }

    [Fact]
    public void An_unrecognized_line_keeps_later_line_numbers_and_does_not_count_as_a_step()
    {
        _world.Launch("WAIT 0\nNOPE x\nWAIT 0");
        _world.RunFor(0.2);

        Assert.Equal([("TxtCommandWait", 1, "test"), ("TxtCommandWait", 2, "test")], _world.Listener.Completed);
        Assert.Contains(_world.Errors, e => e.Contains("NOPE x", StringComparison.Ordinal) && e.Contains("line 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_command_word_in_lower_case_names_the_same_command()
    {
        _world.Launch("filter Target");

        Assert.Equal("Target", _world.Select.ObjectNameFilter);
    }

    /// <summary>
    /// The command words are known, but their fields don't fit. Such a line is dropped like an
    /// unknown one, and the last FILTER must still run.
    /// </summary>
    [Theory]
    [InlineData("WAIT_EVENT E maybe")]
    [InlineData("CLICK a b NO_POINTER (1,2)")]
    [InlineData("POINT a (0,0,0) x")]
    public void A_line_whose_fields_do_not_read_is_logged_with_its_number_and_dropped_and_the_script_still_ends(string bad)
    {
        var finished = _world.Launch("FILTER first\n" + bad + "\nFILTER last");

        Assert.Equal(1, finished());
        Assert.Equal("last", _world.Select.ObjectNameFilter);
        Assert.Contains(_world.Errors, e => e.Contains("line 2", StringComparison.Ordinal) && e.Contains(bad, StringComparison.Ordinal));
    }

    [Fact]
    public void Commands_run_one_after_another_each_under_its_tap_block()
    {
        var finished = _world.Launch("WAIT 1\nWAIT_EVENT GO\nFILTER Button");

        Assert.Equal(TxtCommandEngine.LockFilter, _world.Select.ObjectNameFilter);
        _world.RunFor(1.1);
        Assert.Equal(0, finished());
        _world.Events.SendEvent("GO");
        _world.Step(2);

        Assert.Equal(1, finished());
        // The two waits each lock taps as they start. FILTER sets its own filter with no engine
        // lock before it, which would otherwise appear as a third entry.
        Assert.Equal([TxtCommandEngine.LockFilter, TxtCommandEngine.LockFilter, "Button"], _world.Select.Locks);
    }

    [Fact]
    public void Launching_while_a_script_runs_stops_it_and_its_callback_still_runs_once()
    {
        var first = _world.Launch("WAIT_EVENT NEVER\nFILTER first", "first");
        var second = _world.Launch("FILTER second", "second");
        // The replaced script was waiting for this event. Sending it now must not wake it, so
        // "first" never appears among the locks.
        _world.Events.SendEvent("NEVER");
        _world.Step(3);

        Assert.Equal(1, first());
        Assert.Equal(1, second());
        Assert.DoesNotContain("first", _world.Select.Locks);
        Assert.Equal(["first", "second"], _world.Listener.Files);
        Assert.Equal(0, _world.Events.ListenerCount);
    }

    /// <summary>
    /// Callers may be waiting for the callback, so a file that can't be loaded has to end like a
    /// finished script as well as log its error.
    /// </summary>
    [Fact]
    public void A_missing_script_file_is_logged_and_finishes_at_once()
    {
        var finished = 0;
        _world.Engine.LaunchFromFile("Cafe/Dialogs/nothing-here", () => finished++);

        Assert.Equal(1, finished);
        Assert.Contains(_world.Errors, e => e.StartsWith(TxtCommandEngine.LoadError + "Cafe/Dialogs/nothing-here", StringComparison.Ordinal));
        Assert.Equal(["Cafe/Dialogs/nothing-here"], _world.Listener.Files);
    }

    [Fact]
    public void Every_command_of_a_script_hears_its_end_even_those_that_never_ran()
    {
        var finish = new CountingCommand();
        var engine = new TxtCommandEngine(_world.Select, new OneCommandFactory(finish), _world.Host.Loop.Routines, _world.Log);
        var finished = 0;
        engine.Launch("COUNT\nCOUNT", () => finished++, "x");
        // The first COUNT never ends and the second never starts. Launching an empty script stops
        // both, and each must be told.
        engine.Launch(string.Empty, null, "y");

        Assert.Equal(1, finished);
        Assert.Equal(2, finish.Finished);
    }

    private sealed class CountingCommand : TxtCommandBase
    {
        public int Finished { get; private set; }

        /// <summary>
        /// Yields forever, so a stop from outside is the one way this command can end.
        /// </summary>
        public override IEnumerator<object?> Process()
        {
            while (true)
            {
                yield return null;
            }
        }

        public override void OnFinish() => Finished++;
    }

    /// <summary>
    /// Hands out the same instance for each line, so the OnFinish calls of both COUNT lines add up
    /// in one counter.
    /// </summary>
    private sealed class OneCommandFactory(TxtCommandBase command) : ITxtCommandFactory
    {
        public TxtCommandBase? Create(string commandWord, out string? error)
        {
            error = null;
            return command;
        }
    }
}
