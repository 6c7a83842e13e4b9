/*
 * Checks the logs that pass entries on or print them: the console log, the composite and the level
 * filter. Recording logs stand at the receiving end so the tests can see what arrived, and a
 * throwing log plays the target that fails. Entries go in both as strings through Write and its
 * shortcuts and as spans through WriteText, and both ways must behave alike.
 */
using Cafe.Engine.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Engine.Tests.Logging;

public sealed class LogCompositionTests
{
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 26, 9, 0, 0, TimeSpan.Zero));

    [Fact]
    public void The_console_log_writes_the_same_line_format()
    {
        var output = new StringWriter();
        var log = new ConsoleLog(output, _time);

        log.Error("#Web#", "refused", new TimeoutException("late"));

        // The exception was never thrown, so it has no stack trace and its text ends after the
        // message. That makes an exact comparison possible.
        Assert.Equal("2026-12-26T09:00:00.000Z ERROR #Web# refused | System.TimeoutException: late" + Environment.NewLine, output.ToString());
    }

    [Fact]
    public void A_composite_writes_every_entry_to_each_log_in_order()
    {
        var first = new RecordingLog();
        var second = new RecordingLog();
        var composite = new CompositeLog(first, second);
        var error = new InvalidOperationException("x");

        composite.Info("#A#", "one");
        composite.Error("#B#", "two", error);
        // The span covers only the first five characters, so "three" must arrive without the
        // exclamation mark.
        composite.WriteText(LogLevel.Warning, "#C#", "three!".AsSpan(0, 5));

        foreach (var log in new[] { first, second })
        {
            Assert.Equal(
                [new LogEntry(LogLevel.Info, "#A#", "one", null), new LogEntry(LogLevel.Error, "#B#", "two", error), new LogEntry(LogLevel.Warning, "#C#", "three", null)],
                log.Entries);
        }
    }

    [Fact]
    public void A_failing_log_does_not_keep_the_entry_from_the_others_and_its_failure_is_reported()
    {
        var before = new RecordingLog();
        var after = new RecordingLog();
        // The failing log stands in the middle, so the last one gets its entries only if the
        // composite goes on after a failure.
        var composite = new CompositeLog(before, new ThrowingLog(), after);

        composite.Warning("#ZONES#", "zone missing");
        composite.WriteText(LogLevel.Info, "#ZONES#", "zone back".AsSpan());

        foreach (var log in new[] { before, after })
        {
            // Each of the two writes leaves two entries in a working log: the entry itself and an
            // error about the log that failed.
            Assert.Equal(4, log.Entries.Count);
            Assert.Contains(log.Entries, e => e.Message == "zone missing" && e.Tag == "#ZONES#");
            Assert.Contains(log.Entries, e => e.Message == "zone back" && e.Tag == "#ZONES#");
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Exception is IOException && e.Message.Contains(nameof(ThrowingLog), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_composite_of_only_failing_logs_does_not_throw()
    {
        // With no working log the failure report can't be delivered either. It has to be dropped,
        // because logging must not bring down the caller.
        var composite = new CompositeLog(new ThrowingLog(), new ThrowingLog());

        var error = Record.Exception(() => composite.Info("#A#", "lost"));

        Assert.Null(error);
    }

    [Theory]
    [InlineData(LogLevel.Debug, new[] { LogLevel.Debug, LogLevel.Info, LogLevel.Warning, LogLevel.Error })]
    [InlineData(LogLevel.Info, new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error })]
    [InlineData(LogLevel.Warning, new[] { LogLevel.Warning, LogLevel.Error })]
    [InlineData(LogLevel.Error, new[] { LogLevel.Error })]
    public void The_level_filter_passes_entries_at_or_above_its_minimum(LogLevel minimum, LogLevel[] passed)
    {
        var inner = new RecordingLog();
        var filter = new MinimumLevelLog(inner, minimum);

        foreach (var level in Enum.GetValues<LogLevel>())
        {
            filter.Write(level, "#T#", level.ToString());
            filter.WriteText(level, "#T#", level.ToString().AsSpan());
        }

        // Each level is sent once as a string and once as a span, so each passed level is expected
        // twice in a row. A minimum of Warning gives Warning, Warning, Error, Error.
        Assert.Equal(passed.SelectMany(level => new[] { level, level }), inner.Entries.Select(e => e.Level));
    }
}
