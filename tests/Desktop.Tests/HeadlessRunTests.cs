/*
 * Runs the desktop program from start to exit and judges it by what can be seen from outside: the
 * exit code, the printed output and the files in the data folder. Runs that must end by themselves
 * get a frame count; the signal test leaves it out, waits for the game scene and then stops the
 * program. Exit code 0 stands for a clean run or for help, 1 for a data folder that cannot be
 * used, and 2 for a refused command line. Tests that need a data folder take a path in their own
 * TempFolder, so they share no state.
 */
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests;

/// <summary>The real program without a window, and its answers to bad command lines.</summary>
public sealed class HeadlessRunTests
{
    [Fact]
    public void A_headless_run_boots_through_the_kernel_into_the_game_scene_and_exits_cleanly()
    {
        using var temp = new TempFolder();

        var data = temp.File("data");

        // On the simulated clock no frame starts while a server call is in flight, so the boot fits in the frames
        // however busy the machine is; on the wall clock a loaded machine used them all up before the login answered.
        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "600", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("A headless run of 600 frames should exit 0"));
        Assert.Contains("Headless run stopping after 600 frames.", run.Output, StringComparison.Ordinal);
        var logFile = Path.Combine(data, "log.txt");
        Assert.True(File.Exists(logFile), run.Describe($"The run should log into the data folder ('{logFile}')"));
        var log = File.ReadAllText(logFile);
        Assert.Contains("Loading ended; the scene 'Cafe - Game' is playing.", log, StringComparison.Ordinal);
        // Without --server the program runs the local game server itself, on loopback, with its data beside the device's,
        // and the boot logs a new player in before it enters the game scene.
        Assert.Contains("Local game server listening on http://127.0.0.1:", log, StringComparison.Ordinal);
        Assert.Contains("Logged in to the game server as player '", log, StringComparison.Ordinal);
        // IndexOf gives -1 for a missing text, which would pass as "before" any real position. The
        // two Contains checks above rule that out, so they have to stay ahead of this comparison.
        Assert.True(
            log.IndexOf("Logged in to the game server", StringComparison.Ordinal) < log.IndexOf("the scene 'Cafe - Game' is playing", StringComparison.Ordinal),
            "The game scene should be entered only after the login.");
        Assert.True(File.Exists(Path.Combine(data, "localserver", "localserver.db")), run.Describe("The local server keeps its data in the data folder"));
        Assert.Contains("Cafe stopped cleanly.", log, StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_run_on_the_same_data_folder_logs_the_same_player_in_again()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");

        // 240 frames are enough here because the test reads only the login line and does not wait
        // for the game scene. The second run must get the same folder, since that is where the
        // player's identity is kept between runs.
        var first = ProgramRunner.Run("--headless", "--fast", "--frames", "240", "--data-dir", data);
        var firstPlayer = LoggedInPlayer(first.Output);
        var second = ProgramRunner.Run("--headless", "--fast", "--frames", "240", "--data-dir", data);

        Assert.True(first.ExitCode == 0 && second.ExitCode == 0, second.Describe("Both runs should exit 0"));
        // LoggedInPlayer returns null when no login was printed, and two nulls would compare as
        // equal, so the first name has to be proven present.
        Assert.NotNull(firstPlayer);
        Assert.Equal(firstPlayer, LoggedInPlayer(second.Output));
    }

    /// <summary>
    /// Takes the text between the quotes of the first login line, so "as player 'abc'" gives abc,
    /// and gives null when there is no such line.
    /// </summary>
    private static string? LoggedInPlayer(string output)
    {
        var match = System.Text.RegularExpressions.Regex.Match(output, "Logged in to the game server as player '([^']+)'");
        return match.Success ? match.Groups[1].Value : null;
    }

    /// <summary>
    /// Skip.If reports a skip by throwing, which only the Skippable attributes turn into a skipped
    /// test; under a plain Theory it would count as a failure.
    /// </summary>
    [SkippableTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void An_open_ended_headless_run_stopped_by_a_signal_saves_and_exits_0(string signal)
    {
        Skip.If(OperatingSystem.IsWindows(), "The stop is sent as a Unix signal.");
        using var temp = new TempFolder();
        var data = temp.File("data");
        // Without "--frames" the run has no end of its own. The program is declared after the
        // folder, so it is disposed first and is gone before its data folder is deleted.
        using var program = new RunningProgram(new Dictionary<string, string?>(), ["--headless", "--data-dir", data]);
        // The signal must wait for the game scene; sent during the boot, it would test an
        // interrupted start and not the quit save.
        program.WaitForOutput("Loading ended; the scene 'Cafe - Game' is playing.");

        program.Signal(signal);
        var run = program.WaitForExit();

        Assert.True(run.ExitCode == 0, run.Describe($"A headless run stopped by SIG{signal} should exit 0"));
        var stopping = run.Output.IndexOf("Headless run stopping after", StringComparison.Ordinal);
        Assert.True(stopping >= 0, run.Describe("The run should say it stops"));
        // The search begins at the stop message, so a save written earlier in the run does not
        // count. It needs the check above, because IndexOf throws when its start is -1.
        Assert.True(
            run.Output.IndexOf("Saved save data to local file", stopping, StringComparison.Ordinal) > stopping,
            run.Describe("The quit save should be written after the stop was asked"));
        Assert.Contains("Cafe stopped cleanly.", File.ReadAllText(Path.Combine(data, "log.txt")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_and_exits_1()
    {
        using var temp = new TempFolder();
        var notAFolder = temp.File("taken");
        // An ordinary file already holds the path, so no directory can be created there. The last
        // assertion reads it back to show the program left it untouched.
        File.WriteAllText(notAFolder, "a file where the data folder should be");

        var run = ProgramRunner.Run("--headless", "--frames", "1", "--data-dir", notAFolder);

        Assert.True(run.ExitCode == 1, run.Describe("An unusable data folder should exit 1"));
        Assert.Contains("the data folder cannot be used", run.Output, StringComparison.Ordinal);
        Assert.Equal("a file where the data folder should be", File.ReadAllText(notAFolder));
    }

    /// <summary>
    /// The first value of each row is the expected reason and the rest become the arguments.
    /// "--fast" is refused because "--headless" is absent, and the last row has valid options that
    /// only clash with each other.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--quick'", "--quick")]
    [InlineData("'--fast' runs the headless host on a simulated clock", "--fast")]
    [InlineData("'--frames' needs a whole number", "--headless", "--frames", "none")]
    [InlineData("cannot be combined with '--headless'", "--headless", "--frames", "5", "--screenshot", "x.png")]
    public void A_bad_command_line_prints_the_reason_and_the_usage_and_exits_2(string reason, params string[] args)
    {
        var run = ProgramRunner.Run(args);

        Assert.True(run.ExitCode == 2, run.Describe("A bad command line should exit 2"));
        Assert.Contains(reason, run.Output, StringComparison.Ordinal);
        Assert.Contains("Usage: Cafe.Desktop", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_0()
    {
        var run = ProgramRunner.Run("--help");

        Assert.True(run.ExitCode == 0, run.Describe("--help should exit 0"));
        Assert.Contains("--data-dir DIR", run.Output, StringComparison.Ordinal);
    }
}
