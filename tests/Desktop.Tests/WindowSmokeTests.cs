/*
 * Starts the built program as a separate process and judges it from outside by its exit code, its
 * output, the screenshot it writes and the log in its data folder. Each test points the run at a
 * folder of its own, so no two runs share saves or logs. The exit code is checked first, because
 * the picture and the log mean little after a failed run, and its message carries the run's
 * description. The picture checks and the log check complete each other: colours show that
 * something was drawn, the log line shows what it was.
 */
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests;

/// <summary>The real program in a real window: the path from content to pixels.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void A_window_run_draws_the_first_scene_saves_the_last_frame_and_exits_cleanly()
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File("shot.png");
        var data = temp.File("data");

        var run = ProgramRunner.Run("--frames", "300", "--screenshot", shot, "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("A window run of 300 frames should exit 0"));
        Assert.True(File.Exists(shot), run.Describe($"The screenshot '{shot}' should exist"));
        var picture = Screenshot.Load(shot);
        Assert.True(picture.Width >= 640 && picture.Height >= 360, $"The screenshot is {picture.Width}x{picture.Height}, smaller than the window.");
        // The two figures catch different failures: twelve stray colours on a frame that is 90 %
        // background pass the count and fail the share.
        var (distinct, dominantShare) = picture.CentralColours();
        Assert.True(distinct >= 12, $"The centre of the screenshot has only {distinct} colours: the scene was not drawn (or not lit).");
        Assert.True(dominantShare < 0.85, $"One colour covers {dominantShare:P0} of the centre: the frame is close to blank.");
        // A loading screen could be colourful enough to pass the checks above, so the log has to
        // confirm that the game scene was reached.
        Assert.Contains("Loading ended; the scene 'Cafe - Game' is playing.", File.ReadAllText(Path.Combine(data, "log.txt")), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void The_ui_gallery_is_drawn_over_the_game_and_the_run_exits_cleanly()
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File("gallery.png");
        var data = temp.File("data");

        var run = ProgramRunner.Run("--ui-gallery", "--frames", "150", "--screenshot", shot, "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("A gallery run of 150 frames should exit 0"));
        var (distinct, dominantShare) = Screenshot.Load(shot).CentralColours();
        Assert.True(distinct >= 12, $"The centre of the gallery has only {distinct} colours: its widgets were not drawn.");
        Assert.True(dominantShare < 0.85, $"One colour covers {dominantShare:P0} of the centre: the gallery is close to blank.");
        // The game behind the gallery could satisfy the colour checks by itself; this line shows
        // that the gallery was opened.
        Assert.Contains("The UI gallery is shown.", File.ReadAllText(Path.Combine(data, "log.txt")), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_window_run_without_a_display_says_so_and_exits_1_instead_of_crashing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only an X or Wayland session names its display in the environment.");
        using var temp = new TempFolder();
        // Both variables are covered, since either one alone is enough to name a display.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var run = ProgramRunner.Run(noDisplay, "--frames", "5", "--data-dir", temp.File("data"));

        // Exactly 1 is required, not merely a failure: an unhandled .NET exception on Linux ends
        // the process with 134.
        Assert.True(run.ExitCode == 1, run.Describe("A window run without a display should exit 1"));
        Assert.Contains("No display to open the window on", run.Output, StringComparison.Ordinal);
    }
}
