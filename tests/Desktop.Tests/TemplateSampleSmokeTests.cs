/*
 * Runs the program once with the sample switched on, then judges that run by its exit code, its
 * screenshot and its log.
 */
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests;

/// <summary>The template's sample screens in a real window over the embedded local server.</summary>
public sealed class TemplateSampleSmokeTests
{
    [SkippableFact]
    public void The_template_sample_is_drawn_over_the_game_and_the_run_exits_cleanly()
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File("template.png");
        var data = temp.File("data");

        var run = ProgramRunner.Run("--template-sample", "--frames", "240", "--screenshot", shot, "--data-dir", data);

        // Checked first: a failed run may leave no screenshot or log to read below.
        Assert.True(run.ExitCode == 0, run.Describe("A template sample run of 240 frames should exit 0"));
        var (distinct, dominantShare) = Screenshot.Load(shot).CentralColours();
        Assert.True(distinct >= 4, $"The centre of the sample has only {distinct} colours: its screens were not drawn.");
        // Catches what the count above lets through: four colours with one covering 97% pass there
        // but fail here.
        Assert.True(dominantShare < 0.95, $"One colour covers {dominantShare:P0} of the centre: the sample is close to blank.");
        Assert.Contains("The template sample is shown.", File.ReadAllText(Path.Combine(data, "log.txt")), StringComparison.Ordinal);
    }
}
