/*
 * Pins which operations of the Debug facade reach the log and the line drawer behind it. Facade
 * builds a Debug over two recorders, and the tests call its operations and compare what was
 * recorded. Public logging calls must leave the recorders empty, the plain internal ones write at
 * their own level unless logs are disabled, and DrawLine goes through to the drawer.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Template.Logging;
using Debug = Cafe.Template.Logging.Debug;

namespace Cafe.Template.Tests.Logging;

public class DebugFacadeTests
{
    private sealed class RecordingLines : IDebugLines
    {
        public List<(Vector3 Start, Vector3 End, Color? Color)> Drawn { get; } = [];

        public void DrawLine(Vector3 start, Vector3 end, Color? color) => Drawn.Add((start, end, color));
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the recorders start empty
    /// and their indexes follow the calls of one test.
    /// </summary>
    private readonly RecordingLog _log = new();
    private readonly RecordingLines _lines = new();

    private Debug Facade() => new(_log, _lines);

    /// <summary>
    /// The last piece takes the remainder, so ten characters cut by 4 give 4, 4 and 2. A length of
    /// 0 gives no pieces instead of looping or failing.
    /// </summary>
    [Theory]
    [InlineData("", 4, new int[0])]
    [InlineData("abcdefgh", 4, new[] { 4, 4 })]
    [InlineData("abcdefghij", 4, new[] { 4, 4, 2 })]
    [InlineData("abc", 5, new[] { 3 })]
    [InlineData("abcdef", 0, new int[0])]
    public void Chop_cuts_the_text_into_pieces_of_the_length(string text, int length, int[] pieceLengths)
    {
        var pieces = Debug.Chop(text, length);

        Assert.Equal(pieceLengths, pieces.Select(p => p.Length).ToArray());
        // Joining the pieces must restore the text, which rules out lost or reordered characters;
        // with length 0 the text is dropped, hence the empty string.
        Assert.Equal(length == 0 ? string.Empty : text, string.Concat(pieces));
    }

    [Fact]
    public void The_public_logging_operations_write_nothing_whatever_their_arguments()
    {
        var debug = Facade();

        debug.Log("a line");
        // Null arguments are part of the check: they must neither throw nor write.
        debug.Log(null);
        debug.Log("a line", "context");
        debug.LogFormat("{0}", 1);
        debug.LogFormat(null);
        debug.LogWarning("w");
        debug.LogWarningFormat("{0}", "w");
        debug.LogError("e");
        debug.LogErrorFormat("{0}", "e");
        debug.LogException(new InvalidOperationException("boom"));
        debug.LogException(null);
        debug.Assert(false, "failed");
        debug.AssertFormat(false, "{0}");
        // These two carry the internal prefix but stay silent like the public calls, unlike
        // InternalLog.
        debug.InternalLogAssert("a");
        debug.InternalLogAssertFormat("{0}", 1);
        debug.Break();
        debug.DrawRay(Vector3.Zero, Vector3.UnitX, Color.White, 2f);

        Assert.Empty(_log.Entries);
        Assert.Empty(_lines.Drawn);
    }

    [Fact]
    public void The_internal_operations_reach_the_log_at_their_own_levels()
    {
        var debug = Facade();

        debug.InternalLog("info");
        debug.InternalLogWarning("warning");
        debug.InternalLogError("error");
        debug.InternalLogException(new InvalidOperationException("thrown"));

        // An exception is logged at Error level with its own message as the text, which is why
        // Error appears twice. The exception object is attached to that entry and not to the plain
        // error before it.
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error, LogLevel.Error], _log.Entries.Select(e => e.Level));
        Assert.Equal(["info", "warning", "error", "thrown"], _log.Entries.Select(e => e.Message));
        Assert.Null(_log.Entries[2].Exception);
        Assert.IsType<InvalidOperationException>(_log.Entries[3].Exception);
    }

    [Fact]
    public void A_format_is_filled_only_in_its_two_argument_form()
    {
        var debug = Facade();

        // With no argument the text is passed on as it stands, braces included.
        debug.InternalLogFormat("left {0} alone");
        debug.InternalLogWarningFormat("value {0}", 1.5);
        // The placeholder {1} has no matching argument, since "x" is number 0; the raw format is
        // logged instead of an exception being thrown.
        debug.InternalLogErrorFormat("broken {1}", "x");

        Assert.Equal(["left {0} alone", "value 1.5", "broken {1}"], _log.Entries.Select(e => e.Message));
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], _log.Entries.Select(e => e.Level));
    }

    [Fact]
    public void Disabling_the_logs_silences_the_internal_operations_until_they_are_enabled_again()
    {
        var debug = Facade();

        debug.DisableLogs();
        // Lines written while logs are disabled are lost, not held back for EnableLogs.
        debug.InternalLog("dropped");
        debug.InternalLogException(new InvalidOperationException("dropped too"));
        debug.EnableLogs();
        debug.InternalLog("kept");

        Assert.Equal(["kept"], _log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void A_line_drawn_with_a_duration_is_the_line_drawn_without_one()
    {
        var debug = Facade();
        var red = new Color(1f, 0f, 0f);

        debug.DrawLine(Vector3.Zero, Vector3.One, red);
        debug.DrawLine(Vector3.Zero, Vector3.One, red, 3f);
        debug.DrawLine(Vector3.Zero, Vector3.UnitY);

        // The entries compare as tuples, so start, end and colour must match; the duration of 3 is
        // dropped, as IDebugLines has no parameter for it.
        Assert.Equal(_lines.Drawn[0], _lines.Drawn[1]);
        // An omitted colour reaches the drawer as null, leaving the choice of a default to it.
        Assert.Null(_lines.Drawn[2].Color);
    }
}
