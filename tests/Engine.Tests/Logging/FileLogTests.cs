/*
 * Checks the text a file log leaves on disk: the line format, the escaping of line breaks,
 * appending between runs and flushing. Each test has its own temporary data folder and a fake
 * clock, so whole lines can be compared, times included. Most tests write inside a using block and
 * read the file only after the log is closed. The folder is removed when the test instance is
 * disposed.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Engine.Tests.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Engine.Tests.Logging;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;
    /// <summary>
    /// The offset is one hour, so 10:05:07.123 here must appear as 09:05:07.123Z in the file.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 26, 10, 5, 7, 123, TimeSpan.FromHours(1)));

    public FileLogTests()
    {
        _folder = new DataFolder(_temp.Path);
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Call this after the log is disposed: ReadAllLines doesn't share the file with an open
    /// writer, which fails on Windows.
    /// </summary>
    private string[] WrittenLines(string fileName = FileLog.DefaultFileName) => File.ReadAllLines(_folder.Resolve(fileName));

    [Fact]
    public void Each_entry_is_one_line_with_utc_time_level_tag_and_message()
    {
        using (var log = new FileLog(_folder, _time))
        {
            log.Info("#CLIENTS#", "client 12 left the queue");
            _time.Advance(TimeSpan.FromMilliseconds(1500));
            log.Warning("#OVEN#", "no recipe");
            // With an empty tag the message must follow the level after one space, with no gap
            // where the tag would be.
            log.Debug("", "untagged");
        }

        Assert.Equal(
            [
                "2026-12-26T09:05:07.123Z INFO #CLIENTS# client 12 left the queue",
                "2026-12-26T09:05:08.623Z WARNING #OVEN# no recipe",
                "2026-12-26T09:05:08.623Z DEBUG untagged",
            ],
            WrittenLines());
    }

    [Fact]
    public void An_exception_and_line_breaks_stay_on_the_entry_s_line()
    {
        Exception thrown;
        // The exception is really thrown because one that is only constructed has no stack trace,
        // and the line must hold the trace too.
        try
        {
            throw new InvalidOperationException("boom\r\nsecond line");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        using (var log = new FileLog(_folder, _time))
        {
            log.Error("#Save#", "could not write\nthe save", thrown);
            log.Info("#Save#", "next");
        }

        var lines = WrittenLines();
        Assert.Equal(2, lines.Length);
        // The "\r\n" in the message becomes one escaped \n, not two. Only the start is compared,
        // since the rest of the stack trace depends on the build and the machine.
        Assert.StartsWith(
            "2026-12-26T09:05:07.123Z ERROR #Save# could not write\\nthe save | System.InvalidOperationException: boom\\nsecond line\\n   at ",
            lines[0],
            StringComparison.Ordinal);
        Assert.Contains(nameof(An_exception_and_line_breaks_stay_on_the_entry_s_line), lines[0], StringComparison.Ordinal);
        Assert.Equal("2026-12-26T09:05:07.123Z INFO #Save# next", lines[1]);
    }

    [Fact]
    public void Lines_of_every_length_in_turn_each_write_only_their_own_text()
    {
        // The log formats each line in a kept buffer: a longer line before must leave nothing in a shorter one.
        var huge = new string('h', 20_000);
        var long300 = new string('l', 300);
        char[] buffer = ['o', 'n', 'e', '\r', '\n', 't', 'w', 'o', 'x', 'x'];
        using (var log = new FileLog(_folder, _time))
        {
            log.Info("#T#", huge);
            log.Info("#T#", "short");
            // The slice stops after "two", so the trailing x characters must not reach the file.
            // Its text comes from a span and has to be escaped just as a string is.
            log.WriteText(LogLevel.Warning, "#T#", buffer.AsSpan(0, 8));
            log.Info("#T#", long300);
            log.WriteText(LogLevel.Info, "", "end".AsSpan());
        }

        Assert.Equal(
            [
                "2026-12-26T09:05:07.123Z INFO #T# " + huge,
                "2026-12-26T09:05:07.123Z INFO #T# short",
                "2026-12-26T09:05:07.123Z WARNING #T# one\\ntwo",
                "2026-12-26T09:05:07.123Z INFO #T# " + long300,
                "2026-12-26T09:05:07.123Z INFO end",
            ],
            WrittenLines());
    }

    [Fact]
    public void A_new_run_appends_to_the_lines_of_the_last_one()
    {
        using (var first = new FileLog(_folder, _time))
        {
            first.Info("#Engine#", "run one");
        }

        using (var second = new FileLog(_folder, _time))
        {
            second.Info("#Engine#", "run two");
        }

        Assert.Equal(["2026-12-26T09:05:07.123Z INFO #Engine# run one", "2026-12-26T09:05:07.123Z INFO #Engine# run two"], WrittenLines());
    }

    [Fact]
    public void Lines_are_on_disk_before_the_log_is_closed()
    {
        // Nothing here creates the "logs" folder, so opening the log has to do it.
        using var log = new FileLog(_folder, _time, "logs/game.log");
        log.Info("#Engine#", "started");

        // The log still has the file open for writing, so the reader must allow shared writing or
        // the open could fail. Reading before the log is disposed shows that the line didn't wait
        // in a buffer.
        using var reader = new StreamReader(new FileStream(log.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("2026-12-26T09:05:07.123Z INFO #Engine# started", reader.ReadLine());
    }

    [Fact]
    public void A_file_name_outside_the_data_folder_is_refused()
    {
        // The refusal must come from the constructor, before anything is written.
        Assert.Throws<ArgumentException>(() => new FileLog(_folder, _time, "../log.txt"));
    }

    [Fact]
    public void Writing_after_dispose_fails_loudly()
    {
        var log = new FileLog(_folder, _time);
        log.Dispose();

        Assert.Throws<ObjectDisposedException>(() => log.Info("#Engine#", "late"));
    }
}
