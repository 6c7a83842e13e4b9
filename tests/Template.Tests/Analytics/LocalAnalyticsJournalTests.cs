/*
 * Checks the local analytics journal against real files in a temporary folder: the exact bytes of
 * each line, the masking of secrets, appending from two journals, and recovery after the file or
 * folder disappears. A fake clock fixes the timestamps, so the expected text can be rebuilt in the
 * test and compared as a whole.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Networking;
using Cafe.Template.Analytics.Local;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Tests.Analytics;

public sealed class LocalAnalyticsJournalTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The third column is the JSON of the fields, or null for a call without any. The rows cover a
    /// number, escaped quotes with a line break and a non-ASCII letter, and nested arrays holding
    /// null and true.
    /// </summary>
    public static TheoryData<string, string, string?> Calls => new()
    {
        { "app", "initialize", null },
        { "gameplay", "design", """{"id":"shop:open","value":1.5}""" },
        { "attribution", "event", """{"name":"af_login","values":{"token":"abc","n":3,"quote":"a \"b\"\n\u00e9"}}""" },
        { "social", "login", """{"session":"s-123456","nested":[{"key":"k"},null,true]}""" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_line_is_the_masked_object_of_the_call_with_its_time(string service, string call, string? fields)
    {
        using var temp = new TempFolder();
        var redactor = new SecretRedactor();
        var time = new FakeTimeProvider(Start);
        using var journal = new LocalAnalyticsJournal(new DataFolder(temp.Path), redactor, time, new RecordingLog());

        journal.Write(service, call, fields is null ? null : JObject.Parse(fields));
        // Moves the clock between two otherwise equal writes, so the second line must carry a time
        // exactly 250 higher than the first.
        time.Advance(TimeSpan.FromMilliseconds(250));
        journal.Write(service, call, fields is null ? null : JObject.Parse(fields));

        var expected = new[] { Start, Start.AddMilliseconds(250) }.Select(at =>
        {
            // Property order matters, since the comparison is on text: service, call, time, then
            // fields last and only when given.
            var line = new JObject { ["service"] = service, ["call"] = call, ["time"] = at.ToUnixTimeMilliseconds() };
            if (fields is not null)
            {
                line["fields"] = JObject.Parse(fields);
            }

            // The finished line is redacted as a whole, and ends in a bare \n on every platform.
            return redactor.Redact(line.ToString(Formatting.None)) + "\n";
        });
        Assert.Equal(string.Concat(expected), File.ReadAllText(journal.FilePath));
        // The expected text passes through the same redactor, so it would match even if nothing
        // were masked. This check proves the masking, and has effect for the social row, which
        // contains that session value.
        Assert.DoesNotContain("s-123456", File.ReadAllText(journal.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Two_journals_of_one_file_append_after_each_other()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);
        using var first = new LocalAnalyticsJournal(folder, new SecretRedactor(), new FakeTimeProvider(Start), new RecordingLog());
        using var second = new LocalAnalyticsJournal(folder, new SecretRedactor(), new FakeTimeProvider(Start), new RecordingLog());

        first.Write("app", "one");
        second.Write("app", "two");
        // The first journal writes again after the second one. If it went on from its own old
        // position it would overwrite "two" instead of following it.
        first.Write("app", "three");

        var calls = File.ReadAllLines(first.FilePath).Select(l => (string?)JObject.Parse(l)["call"]);
        Assert.Equal(["one", "two", "three"], calls);
    }

    [Fact]
    public void A_removed_file_or_folder_is_written_afresh_once_it_can_be()
    {
        using var temp = new TempFolder();
        var log = new RecordingLog();
        using var journal = new LocalAnalyticsJournal(new DataFolder(temp.Path), new SecretRedactor(), new FakeTimeProvider(Start), log);

        journal.Write("app", "kept-open");
        File.Delete(journal.FilePath);
        journal.Write("app", "after-delete");
        // Only the new line is present: the file is created again and the earlier line is not
        // restored.
        Assert.Equal(["after-delete"], File.ReadAllLines(journal.FilePath).Select(l => (string?)JObject.Parse(l)["call"]));

        Directory.Delete(temp.Path, recursive: true);
        // With the folder gone the write cannot succeed, yet it must not throw; it is reported as
        // a single error that names the file.
        journal.Write("app", "lost");
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(LocalAnalyticsJournal.FileName, StringComparison.Ordinal));

        Directory.CreateDirectory(temp.Path);
        journal.Write("app", "back");
        // The same journal works again once the folder exists. The line that failed is not kept
        // for later, so "lost" does not appear.
        Assert.Equal(["back"], File.ReadAllLines(journal.FilePath).Select(l => (string?)JObject.Parse(l)["call"]));
    }
}
