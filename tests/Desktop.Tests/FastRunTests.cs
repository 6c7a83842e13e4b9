using System.Text.RegularExpressions;
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests;

/// <summary>The program's fast headless runs: an hour of cafe on a simulated clock, the same on every run.</summary>
public sealed partial class FastRunTests
{
    [Fact]
    public void An_hour_of_cafe_runs_to_its_end_without_an_error_and_without_restarting_an_idle_game()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");

        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "216000", "--seed", "1", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("An hour of fast cafe should exit 0"));
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("Headless run stopping after 216000 frames.", log, StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", log, StringComparison.Ordinal);
        // An idle hour passes the inactivity limit many times; each time the game is saved, never restarted.
        Assert.Equal(1, Count(log, "Logged in to the game server as player '"));
        Assert.Matches("city CAFE_01 loaded from scene 'CAFE_01' with [1-9][0-9]* zones", log);
        var played = long.Parse(PlayedFrames().Match(log).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(played, 200_000, 216_000);
    }

    [Fact]
    public void Two_fast_runs_with_the_same_seed_on_fresh_data_folders_end_in_the_same_state()
    {
        using var temp = new TempFolder();
        var first = temp.File("first");
        var second = temp.File("second");

        var a = ProgramRunner.Run("--headless", "--fast", "--frames", "9000", "--seed", "1", "--data-dir", first);
        var b = ProgramRunner.Run("--headless", "--fast", "--frames", "9000", "--seed", "1", "--data-dir", second);

        Assert.True(a.ExitCode == 0 && b.ExitCode == 0, b.Describe("Both runs should exit 0"));
        Assert.Equal(State(first), State(second));
    }

    [Fact]
    public void The_simulated_clock_starts_at_the_wall_clock_time_of_the_start()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var before = DateTimeOffset.UtcNow.AddSeconds(-1).ToUnixTimeMilliseconds();

        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "600", "--seed", "3", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("A fast run should exit 0"));
        var times = AnalyticsTime().Matches(File.ReadAllText(Path.Combine(data, "analytics.jsonl"))).Select(m => long.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.NotEmpty(times);
        Assert.All(times, t => Assert.InRange(t, before, before + 60_000));
    }

    /// <summary>
    /// What a run leaves behind, with times, generated ids and file paths taken out: the device settings as they
    /// are, and the log lines and analytics events as sets, since services that log from other threads (the push
    /// token, crash reports) may interleave their lines differently.
    /// </summary>
    private static string State(string dataFolder)
    {
        var lines = new List<string>();
        foreach (var line in File.ReadAllLines(Path.Combine(dataFolder, "log.txt")))
        {
            // The wall-clock stamp of each line is not game state.
            var message = line.Length > 25 ? line[25..] : line;
            lines.Add(Mask(message.Replace(dataFolder, "<data>", StringComparison.Ordinal)));
        }

        var events = File.ReadAllLines(Path.Combine(dataFolder, "analytics.jsonl")).Select(Mask).ToList();
        lines.Sort(StringComparer.Ordinal);
        events.Sort(StringComparer.Ordinal);
        return string.Join('\n', lines) + "\n--\n" + string.Join('\n', events) + "\n--\n" + Mask(File.ReadAllText(Path.Combine(dataFolder, "device-settings.json")));
    }

    private static string Mask(string text) =>
        Numbers().Replace(Ids().Replace(Port().Replace(Dates().Replace(NotificationIds().Replace(SaveBody().Replace(text, "body:<save>"), "Assigned ID: <id>"), "<time>"), "127.0.0.1:<port>"), "<id>"), "<n>");

    private static int Count(string text, string part) => Regex.Matches(text, Regex.Escape(part)).Count;

    [GeneratedRegex("The cafe played ([0-9]+) of them")]
    private static partial Regex PlayedFrames();

    [GeneratedRegex("\"time\":([0-9]+)")]
    private static partial Regex AnalyticsTime();

    [GeneratedRegex("[0-9]{4}-[0-9]{2}-[0-9]{2}T[0-9]{2}:[0-9]{2}:[0-9]{2}(\\.[0-9]+)?(Z|[+-][0-9]{2}:[0-9]{2})?")]
    private static partial Regex Dates();

    // A save sent to the server is packed and carries its server time, so its text, and the length the log gives in
    // its place, differ between runs.
    [GeneratedRegex("body[\\\\\"]*:[\\\\\"]*(\\[[0-9]+ characters left out\\]|[A-Za-z0-9+/=]+)")]
    private static partial Regex SaveBody();

    // A local notice's id is drawn anew on every run and may have any number of digits, or a sign.
    [GeneratedRegex("Assigned ID: -?[0-9]+")]
    private static partial Regex NotificationIds();

    [GeneratedRegex("127\\.0\\.0\\.1:[0-9]+")]
    private static partial Regex Port();

    // Ids, secrets and tokens: runs of hex digits, with or without dashes.
    [GeneratedRegex("[0-9a-fA-F]{8,}(-[0-9a-fA-F]{4,})*")]
    private static partial Regex Ids();

    // Times and counters measured on the wall clock (log line stamps already gone, but durations remain).
    [GeneratedRegex("[0-9]{6,}")]
    private static partial Regex Numbers();
}
