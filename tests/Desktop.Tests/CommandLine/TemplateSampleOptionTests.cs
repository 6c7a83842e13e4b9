/*
 * Checks that the template sample parses as a window option named in the help, and that it is
 * refused beside '--headless' or '--ui-gallery'.
 */
using Cafe.Desktop.CommandLine;

namespace Cafe.Desktop.Tests.CommandLine;

public class TemplateSampleOptionTests
{
    [Fact]
    public void The_template_sample_is_a_window_option_that_help_tells()
    {
        Assert.True(CommandLineParser.Parse(["--template-sample", "--frames", "10"]).Options!.TemplateSample);
        Assert.Contains("--template-sample", CommandLineParser.Usage);
    }

    /// <summary>
    /// Only the presence of an error is checked, not its wording.
    /// </summary>
    [Theory]
    [InlineData("--headless")]
    [InlineData("--ui-gallery")]
    public void The_template_sample_takes_the_window_alone(string other) =>
        Assert.NotNull(CommandLineParser.Parse(["--template-sample", other]).Error);
}
