using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests.Saves;

/// <summary>
/// The real program killed at random moments and started again on the same data folder, on the simulated clock
/// (which starts at the wall-clock time, behind the saves of the run before) and on a clock set an hour back: every
/// start loads a save at least as late as the last one the run before had written.
/// </summary>
public sealed partial class KilledRestartsTests
{
    /// <summary>Kills in all; a longer run sets more (bench/kill-restarts.sh).</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("CAFE_KILL_TEST_KILLS"), CultureInfo.InvariantCulture, out var kills) ? kills : 52;

    private const int Chains = 4;

    [SkippableFact]
    public async Task Every_start_after_a_kill_loads_the_last_save_written()
    {
        Skip.If(OperatingSystem.IsWindows(), "The kill is a Unix signal.");
        var perChain = (Kills + Chains - 1) / Chains;
        var chains = new Task<int>[Chains];
        for (var chain = 0; chain < Chains; chain++)
        {
            var seed = 20261229 + chain;
            chains[chain] = Task.Run(() => RunChain(seed, perChain));
        }

        var done = await Task.WhenAll(chains);

        Assert.True(done.Sum() >= Kills, $"only {done.Sum()} of {Kills} kills were made");
    }

    private static int RunChain(int seed, int kills)
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var random = new Random(seed);
        var lastWritten = 0L;
        for (var run = 0; run < kills; run++)
        {
            // Every other start is on a device whose clock is an hour behind.
            string[] args = run % 2 == 0
                ? ["--headless", "--fast", "--data-dir", data]
                : ["--headless", "--fast", "--clock-offset", "-3600", "--data-dir", data];
            using var program = new RunningProgram(new Dictionary<string, string?>(), args);
            program.WaitForOutput("Loading ended; the scene 'Cafe - Game' is playing.");
            var started = program.Output;
            if (lastWritten > 0)
            {
                var loaded = Loaded(started);
                Assert.True(
                    loaded >= lastWritten,
                    $"chain {seed}, start {run}: loaded save {loaded?.ToString(CultureInfo.InvariantCulture) ?? "none"}, but save {lastWritten} was on the disk before the kill.{Environment.NewLine}{started}");
            }

            Thread.Sleep(random.Next(0, 1200));
            var killed = program.Kill();
            lastWritten = Math.Max(lastWritten, LastWritten(killed.Output));
        }

        Assert.True(lastWritten > 0, $"chain {seed}: no save was ever written");
        return kills;
    }

    private static long? Loaded(string output)
    {
        var match = LoadedStamp().Match(output);
        return match.Success ? long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    private static long LastWritten(string output)
    {
        var last = 0L;
        foreach (Match match in WrittenStamp().Matches(output))
        {
            last = Math.Max(last, long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        }

        return last;
    }

    [GeneratedRegex(@"Loaded save stamp (\d+)\.")]
    private static partial Regex LoadedStamp();

    [GeneratedRegex(@"Save stamp (\d+) is on the disk\.")]
    private static partial Regex WrittenStamp();
}
