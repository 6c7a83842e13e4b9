/*
 * Checks a recording log with an optional bound on how many entries it keeps. Up to the bound
 * entries are stored; past it they are only counted as dropped, which keeps long runs from filling
 * memory. Clearing empties the log and starts the count again.
 */
using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Logging;

public sealed class RecordingLogBoundTests
{
    [Fact]
    public void A_bounded_log_keeps_the_first_entries_and_counts_the_rest()
    {
        var log = new RecordingLog(keeps: 2);

        log.Info("#A#", "one");
        log.WriteText(LogLevel.Warning, "#B#", "two".AsSpan());
        log.Error("#C#", "three");
        log.WriteText(LogLevel.Info, "#D#", "four".AsSpan());

        Assert.Equal(["one", "two"], log.Entries.Select(e => e.Message));
        Assert.Equal(LogLevel.Warning, log.Entries[1].Level);
        // Written counts the entries kept, not the calls: four calls with a bound of two give 2
        // written and 2 dropped.
        Assert.Equal(2, log.Written);
        Assert.Equal(2, log.Dropped);
        // The third entry was an error but came past the bound, so it isn't listed here.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Past_its_bound_a_log_makes_no_text_of_a_buffered_message()
    {
        var log = new RecordingLog(keeps: 1);
        log.Info("#A#", "kept");
        Span<char> message = stackalloc char[] { 'g', 'o', 'n', 'e' };
        // This first dropped write is a warm-up, so one-time costs don't count in the measurement.
        // It is also why two drops are expected below.
        log.WriteText(LogLevel.Info, "#A#", message);

        var before = GC.GetAllocatedBytesForCurrentThread();
        log.WriteText(LogLevel.Info, "#A#", message);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(2, log.Dropped);
    }

    [Fact]
    public void Clearing_a_bounded_log_makes_room_again()
    {
        var log = new RecordingLog(keeps: 1);
        log.Info("#A#", "one");
        log.Info("#A#", "two");

        log.Clear();
        log.Info("#A#", "three");

        Assert.Equal(["three"], log.Entries.Select(e => e.Message));
        Assert.Equal(0, log.Dropped);
    }

    [Fact]
    public void A_log_without_a_bound_keeps_every_entry()
    {
        var log = new RecordingLog();
        for (var i = 0; i < 5_000; i++)
        {
            log.WriteText(LogLevel.Info, "#A#", "line".AsSpan());
        }

        Assert.Equal(5_000, log.Written);
        Assert.Equal(0, log.Dropped);
    }

    [Fact]
    public void A_negative_bound_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RecordingLog(keeps: -1));
}
