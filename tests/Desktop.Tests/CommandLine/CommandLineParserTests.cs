/*
 * Pins down what the parser takes and refuses. Each test hands Parse an argument array, as the
 * shell would have split it, and looks at the result, which holds options when the line is good
 * and an error text when it is not. The refusals are matched by a fragment of their text, so the
 * wording around the fragment may change but the fragment itself may not.
 */
using Cafe.Desktop.CommandLine;

namespace Cafe.Desktop.Tests.CommandLine;

public sealed class CommandLineParserTests
{
    [Fact]
    public void No_options_open_the_window_until_it_is_closed()
    {
        var result = CommandLineParser.Parse([]);

        Assert.Null(result.Error);
        // Compared by value with fresh options, so an empty command line must leave every default
        // as it is.
        Assert.Equal(new DesktopOptions(), result.Options);
    }

    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        // The capitals in PNG show that the ending is checked in any case while the path is kept
        // as typed; the folder's space survives because it lies within one argument.
        var result = CommandLineParser.Parse(["--frames", "120", "--screenshot", "out/shot.PNG", "--data-dir", "/tmp/cafe data"]);

        Assert.Null(result.Error);
        Assert.Equal(
            new DesktopOptions { Frames = 120, ScreenshotPath = "out/shot.PNG", DataDirectory = "/tmp/cafe data" },
            result.Options);
    }

    /// <summary>
    /// The rows put the flag alone, first and last, as its place must not matter.
    /// </summary>
    [Theory]
    [InlineData("--headless")]
    [InlineData("--headless", "--frames", "600")]
    [InlineData("--frames", "1", "--headless")]
    public void A_headless_run_is_accepted_with_or_without_a_frame_count(params string[] args)
    {
        var result = CommandLineParser.Parse(args);

        Assert.Null(result.Error);
        Assert.True(result.Options!.Headless);
    }

    [Fact]
    public void The_ui_gallery_is_asked_for_in_a_window_run()
    {
        var result = CommandLineParser.Parse(["--ui-gallery", "--frames", "120", "--screenshot", "gallery.png"]);

        Assert.True(result.Options!.UIGallery);
        Assert.Contains("--ui-gallery", CommandLineParser.Usage, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for(string flag) =>
        Assert.True(CommandLineParser.Parse([flag]).Options!.ShowHelp);

    [Theory]
    [InlineData("Unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("Unknown option 'frames'", "frames", "10")]
    [InlineData("'--frames' needs a number", "--frames")]
    [InlineData("'--frames' needs a number", "--frames", "--headless")]
    [InlineData("not '0'", "--frames", "0")]
    [InlineData("not '-5'", "--frames", "-5")]
    [InlineData("not '1.5'", "--frames", "1.5")]
    [InlineData("not 'ten'", "--frames", "ten")]
    [InlineData("not '99999999999'", "--frames", "99999999999")]
    [InlineData("given twice", "--frames", "1", "--frames", "2")]
    [InlineData("'--screenshot' needs a file name", "--frames", "1", "--screenshot")]
    [InlineData("must end in '.png'", "--frames", "1", "--screenshot", "shot.jpg")]
    [InlineData("cannot be combined with '--headless'", "--headless", "--frames", "1", "--screenshot", "shot.png")]
    [InlineData("give '--frames N' too", "--screenshot", "shot.png")]
    [InlineData("'--ui-gallery' is shown in the window", "--ui-gallery", "--headless")]
    [InlineData("'--data-dir' needs a folder", "--data-dir")]
    [InlineData("'--data-dir' needs a folder", "--data-dir", "")]
    [InlineData("'--server' needs an address", "--server")]
    [InlineData("absolute http or https address, not 'localhost:5000'", "--server", "localhost:5000")]
    [InlineData("absolute http or https address, not 'ftp://127.0.0.1/'", "--server", "ftp://127.0.0.1/")]
    [InlineData("must be reached over https", "--server", "http://192.168.1.20:8080")]
    [InlineData("must be reached over https", "--server", "http://example.com/")]
    public void Bad_command_lines_are_refused_with_the_reason(string reason, params string[] args)
    {
        var result = CommandLineParser.Parse(args);

        // A refused line yields no options at all, so a caller cannot start on half-read ones.
        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The closing slash matters when a relative path is resolved against the address: from '/api'
    /// the last segment would be replaced, while from '/api/' the path 'User/Login' becomes
    /// '/api/User/Login'. Plain http passes here because these hosts are loopback, by name, IPv4 or
    /// IPv6.
    /// </summary>
    [Theory]
    [InlineData("https://game.example.com/api", "https://game.example.com/api/")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/")]
    [InlineData("http://localhost:5000/", "http://localhost:5000/")]
    [InlineData("http://[::1]:5000/", "http://[::1]:5000/")]
    public void A_server_on_https_or_on_loopback_is_taken_with_a_closing_slash(string given, string expected)
    {
        var result = CommandLineParser.Parse(["--server", given]);

        // If the address were refused, the options would be null and the comparison would fail
        // with that null instead of throwing.
        Assert.Equal(new Uri(expected), result.Options?.Server);
    }
}
