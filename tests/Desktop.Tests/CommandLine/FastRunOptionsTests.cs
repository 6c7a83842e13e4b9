/*
 * Checks the options for quick headless runs (speed, seed and clock offset) and the frame timing
 * options that belong to a window run. The rules tie them together: '--fast' needs '--headless',
 * and '--clock-offset' needs '--fast', while a seed may stand alone. Refusals are matched by a
 * fragment that names the option at fault or the one that is missing.
 */
using Cafe.Desktop.CommandLine;

namespace Cafe.Desktop.Tests.CommandLine;

public sealed class FastRunOptionsTests
{
    /// <summary>
    /// A seed may be negative, so '-42' after '--seed' is read as its value and not as an option.
    /// The last row is the largest 64-bit seed, and the first shows that without '--seed' the value
    /// stays null, not 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--fast" }, true, null)]
    [InlineData(new[] { "--headless", "--fast", "--seed", "1" }, true, 1L)]
    [InlineData(new[] { "--seed", "-42", "--headless" }, false, -42L)]
    [InlineData(new[] { "--seed", "9223372036854775807" }, false, long.MaxValue)]
    public void Fast_and_seed_are_read(string[] args, bool fast, long? seed)
    {
        var result = CommandLineParser.Parse(args);

        Assert.Null(result.Error);
        Assert.Equal(fast, result.Options!.Fast);
        Assert.Equal(seed, result.Options.Seed);
    }

    /// <summary>
    /// The twenty-digit seed is past the 64-bit range, and the offset of -99999999999 seconds is a
    /// whole number but too large, so both get the same answer as text. The offset of -3600 is well
    /// formed and fails only because '--fast' is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fast" }, "'--fast'")]
    [InlineData(new[] { "--fast", "--frames", "10" }, "'--headless'")]
    [InlineData(new[] { "--headless", "--seed" }, "'--seed' needs a whole number")]
    [InlineData(new[] { "--headless", "--seed", "one" }, "'--seed' needs a whole number")]
    [InlineData(new[] { "--headless", "--seed", "1.5" }, "'--seed' needs a whole number")]
    [InlineData(new[] { "--headless", "--seed", "99999999999999999999" }, "'--seed' needs a whole number")]
    [InlineData(new[] { "--headless", "--clock-offset", "-3600" }, "give '--fast' too")]
    [InlineData(new[] { "--headless", "--fast", "--clock-offset", "an hour" }, "'--clock-offset' needs a whole number of seconds")]
    [InlineData(new[] { "--headless", "--fast", "--clock-offset", "-99999999999" }, "'--clock-offset' needs a whole number of seconds")]
    public void A_fast_run_without_the_headless_host_or_a_seed_that_is_no_number_is_refused(string[] args, string reason)
    {
        var result = CommandLineParser.Parse(args);

        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The offset works both ways: -3600 sets the clock an hour back and 86400 a day ahead.
    /// </summary>
    [Theory]
    [InlineData("-3600", -3600)]
    [InlineData("86400", 86400)]
    public void The_clock_offset_of_a_fast_run_is_read_in_seconds(string value, int seconds)
    {
        var result = CommandLineParser.Parse(["--headless", "--fast", "--clock-offset", value]);

        Assert.Equal(TimeSpan.FromSeconds(seconds), result.Options!.ClockOffset);
    }

    [Theory]
    [InlineData("--frame-times")]
    [InlineData("--frame-passes")]
    public void Frame_timings_are_asked_of_a_window_run_only(string option)
    {
        var options = CommandLineParser.Parse([option]).Options!;
        // Picks the property that belongs to the option under test, so each row checks its own
        // flag.
        Assert.True(option == "--frame-times" ? options.FrameTimes : options.FramePasses);
        // The same option that was just accepted alone must be refused, by its name, once
        // '--headless' joins it.
        Assert.Contains($"'{option}'", CommandLineParser.Parse(["--headless", option]).Error, StringComparison.Ordinal);
        Assert.Contains(option, CommandLineParser.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void The_help_tells_both()
    {
        Assert.Contains("--fast", CommandLineParser.Usage, StringComparison.Ordinal);
        Assert.Contains("--seed N", CommandLineParser.Usage, StringComparison.Ordinal);
    }
}
