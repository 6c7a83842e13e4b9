/*
 * Turns the argument list into a DesktopOptions value or a failure with a message for the user.
 * Parse walks the list once, and the TryTake helpers move its index past an option's value. Each
 * value is checked on the spot, whereas rules between options wait for Validate, after the whole
 * list is read, so the order of the options does not matter. The first problem found ends the
 * parsing, and only that one is reported.
 */
using System.Globalization;
using Cafe.Core.Localization;

namespace Cafe.Desktop.CommandLine;

/// <summary>
/// Reads the program's options. Tests, benchmarks and scripts drive the program through them, so
/// anything unexpected is refused with a reason rather than guessed at.
/// </summary>
public static class CommandLineParser
{
    /// <summary>
    /// Nothing ties this text to the switch in Parse, so an option added or changed there must be
    /// changed here too. The 216000 frames for an hour are 3600 seconds at 60 fixed steps a second,
    /// and go wrong if the step changes.
    /// </summary>
    public const string Usage = """
        Usage: Cafe.Desktop [options]

          --headless          run the game without a window (in the headless host)
          --frames N          run N frames (N >= 1), then shut down and exit
          --fast              with --headless: run frames back to back on a simulated clock
                              that each frame advances by the fixed step (an hour of cafe is
                              216000 frames), starting at the wall-clock time of the start
          --clock-offset S    with --fast: start the simulated clock S seconds (a whole number,
                              negative for earlier) away from the wall-clock time, as on a
                              device whose clock is wrong
          --seed N            seed every random source of the game and of the local game
                              server with the whole number N, so that runs repeat
          --screenshot FILE   save the last frame as a PNG file (window runs only; needs --frames)
          --data-dir DIR      the device data folder (key-value store, saves, logs);
                              default: the user's local data folder, under "Cafe"
          --server URL        the game server to talk to (https, or http on loopback);
                              default: a local game server started inside the program
          --template-sample   open the game template's sample screens (buildings, inventories)
                              over the first scene (window runs only)
          --ui-gallery        show the UI gallery, every widget of the UI framework on
                              one screen, over the game, with no tutorial (window runs only)
          --no-tutorial       start no tutorial; a new game counts the first tutorial as played
          --language CODE     show the game in EN, ES, FR or DE (numbers, prices and times in
                              that language's forms too) instead of the device's language
          --frame-times       window runs: log the frame-time percentiles (p50, p90, p99) at exit,
                              of the frames from the first one where the cafe plays (the boot's
                              frames are left out)
          --frame-passes      window runs: also time each pass of the frame (input, logic, scene,
                              overlay, UI, hand-over) and count the scene's meshes, logged at exit;
                              each draw pass waits for the driver, which slows the frames
          --help              show this text
        """;

    // A hundred years either way: far enough for any wrong device clock, near enough to stay a valid date.
    private const long MaxClockOffsetSeconds = 100L * 366 * 24 * 3600;

    /// <summary>
    /// A refused option comes back as a Failure holding the reason; a null list is a caller's
    /// mistake and throws.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new DesktopOptions();
        // Holds option names only, since values are stepped over: '--seed 5 --frames 5' is no
        // duplicate. The comparison is by exact text, so '--help' and '-h' may both be given.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // An index is used rather than foreach because reading a value advances it. With '--frames
        // 10 --fast', i goes from 0 to 1 while the value is taken, and the loop's own step then
        // lands on '--fast' at 2.
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (!seen.Add(name))
            {
                return CommandLineResult.Failure($"The option '{name}' was given twice.");
            }

            switch (name)
            {
                case "--help":
                case "-h":
                    // Help does not end the loop: a bad option after it, or a combination that
                    // Validate refuses, still gives a failure instead of the help.
                    options = options with { ShowHelp = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--template-sample":
                    options = options with { TemplateSample = true };
                    break;
                case "--ui-gallery":
                    options = options with { UIGallery = true };
                    break;
                case "--no-tutorial":
                    options = options with { NoTutorial = true };
                    break;
                case "--frame-times":
                    options = options with { FrameTimes = true };
                    break;
                case "--frame-passes":
                    options = options with { FramePasses = true };
                    break;
                case "--frames":
                    if (!TryTakeValue(args, ref i, out var frames))
                    {
                        return CommandLineResult.Failure("The option '--frames' needs a number of frames.");
                    }

                    // NumberStyles.None lets only digits through, so '+5', '1,000' and ' 5' are
                    // refused. '0' parses but fails the lower bound, and '3000000000' does not fit
                    // an int and fails the parse.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                    {
                        return CommandLineResult.Failure($"The option '--frames' needs a whole number of at least 1, not '{frames}'.");
                    }

                    options = options with { Frames = count };
                    break;
                case "--fast":
                    options = options with { Fast = true };
                    break;
                case "--clock-offset":
                    // Read like a seed so that a negative offset is not taken for a missing value:
                    // '-3600' starts the clock an hour early. The limit works out at 3162240000
                    // seconds, more than an int holds, which is why the arithmetic is in long. A
                    // missing, malformed or too large value shares one message.
                    if (!TryTakeSeed(args, ref i, out var offset) || Math.Abs(offset) > MaxClockOffsetSeconds)
                    {
                        return CommandLineResult.Failure($"The option '--clock-offset' needs a whole number of seconds between -{MaxClockOffsetSeconds} and {MaxClockOffsetSeconds}.");
                    }

                    options = options with { ClockOffset = TimeSpan.FromSeconds(offset) };
                    break;
                case "--seed":
                    // The whole range of a 64-bit integer is accepted, zero and negative numbers
                    // included.
                    if (!TryTakeSeed(args, ref i, out var seed))
                    {
                        return CommandLineResult.Failure("The option '--seed' needs a whole number.");
                    }

                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    if (!TryTakeValue(args, ref i, out var file))
                    {
                        return CommandLineResult.Failure("The option '--screenshot' needs a file name.");
                    }

                    // Only the ending is checked, in either case, so 'shot.PNG' passes; whether
                    // the file can be written is not tested here.
                    if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        return CommandLineResult.Failure($"The screenshot is saved as PNG: its file name must end in '.png', not '{file}'.");
                    }

                    options = options with { ScreenshotPath = file };
                    break;
                case "--language":
                    if (!TryTakeValue(args, ref i, out var language))
                    {
                        return CommandLineResult.Failure("The option '--language' needs a language code.");
                    }

                    if (!TryReadLanguage(language, out var code))
                    {
                        // The list in the message comes from the same source that TryReadLanguage
                        // searches, so the two cannot drift apart.
                        return CommandLineResult.Failure($"The option '--language' needs one of {string.Join(", ", LanguageCultures.Shipped)}, not '{language}'.");
                    }

                    options = options with { Language = code };
                    break;
                case "--data-dir":
                    if (!TryTakeValue(args, ref i, out var folder))
                    {
                        return CommandLineResult.Failure("The option '--data-dir' needs a folder.");
                    }

                    options = options with { DataDirectory = folder };
                    break;
                case "--server":
                    if (!TryTakeValue(args, ref i, out var address))
                    {
                        return CommandLineResult.Failure("The option '--server' needs an address.");
                    }

                    // Check returns null for an address it accepts and otherwise the reason, which
                    // goes to the user unchanged.
                    if (ServerAddress.Check(address) is { } problem)
                    {
                        return CommandLineResult.Failure(problem);
                    }

                    // The closing slash matters when relative paths are resolved against this
                    // address: from '/api' the path 'users' gives '/users', but from '/api/' it
                    // gives '/api/users'.
                    options = options with { Server = new Uri(address.EndsWith('/') ? address : address + "/") };
                    break;
                default:
                    // Stray words end up here as well, because the program takes no positional
                    // arguments; so does an option in the wrong case, such as '--Fast'.
                    return CommandLineResult.Failure($"Unknown option '{name}'.");
            }
        }

        return Validate(options);
    }

    /// <summary>
    /// Compares with the names of the shipped languages, ignoring case, so 'fr' finds FR.
    /// Enum.TryParse would also accept numbers and members that are not shipped.
    /// </summary>
    private static bool TryReadLanguage(string text, out LANGUAGE_CODE code)
    {
        foreach (var shipped in LanguageCultures.Shipped)
        {
            if (string.Equals(shipped.ToString(), text, StringComparison.OrdinalIgnoreCase))
            {
                code = shipped;
                return true;
            }
        }

        // Only fills the out parameter; Parse returns a failure without reading it.
        code = LANGUAGE_CODE.DISABLED;
        return false;
    }

    /// <summary>
    /// Checks the rules between options from top to bottom and reports the first one broken. For
    /// example, '--screenshot a.png --headless' is told about the window, not about the missing
    /// '--frames'.
    /// </summary>
    private static CommandLineResult Validate(DesktopOptions options)
    {
        if (options.TemplateSample && options.Headless)
        {
            return CommandLineResult.Failure("'--template-sample' shows screens in a window: it cannot be combined with '--headless'.");
        }

        if (options.TemplateSample && options.UIGallery)
        {
            return CommandLineResult.Failure("'--template-sample' and '--ui-gallery' each take the screen: give one of them.");
        }

        if (options.ScreenshotPath is not null && options.Headless)
        {
            return CommandLineResult.Failure("'--screenshot' needs a window: it cannot be combined with '--headless'.");
        }

        // Together with the next rule this makes '--clock-offset' need '--headless' too: the
        // offset needs '--fast', which in turn needs the headless host.
        if (options.Fast && !options.Headless)
        {
            return CommandLineResult.Failure("'--fast' runs the headless host on a simulated clock: give '--headless' too.");
        }

        // Tests for null rather than zero, so '--clock-offset 0' without '--fast' is refused as
        // well.
        if (options.ClockOffset is not null && !options.Fast)
        {
            return CommandLineResult.Failure("'--clock-offset' moves the simulated clock: give '--fast' too.");
        }

        if (options.FrameTimes && options.Headless)
        {
            return CommandLineResult.Failure("'--frame-times' times the window's frames: it cannot be combined with '--headless'.");
        }

        if (options.FramePasses && options.Headless)
        {
            return CommandLineResult.Failure("'--frame-passes' times the window's draw passes: it cannot be combined with '--headless'.");
        }

        if (options.UIGallery && options.Headless)
        {
            return CommandLineResult.Failure("'--ui-gallery' is shown in the window: it cannot be combined with '--headless'.");
        }

        // Without a frame count there is no known last frame to save. Headless runs with a
        // screenshot were already turned away above.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            return CommandLineResult.Failure("'--screenshot' saves the last of a known number of frames: give '--frames N' too.");
        }

        return CommandLineResult.Success(options);
    }

    // A seed may be negative, so its value may start with '-'; it must still read as a 64-bit whole number.
    private static bool TryTakeSeed(IReadOnlyList<string> args, ref int index, out long seed)
    {
        // The out parameter needs a value for the case where no argument follows and TryParse is
        // not reached.
        seed = 0;
        // An option name in the value's place is caught by the parse itself, since '--fast' is no
        // number. Fractions, spaces and numbers beyond 64 bits fail in the same way.
        if (index + 1 >= args.Count
            || !long.TryParse(args[index + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
        {
            return false;
        }

        // Moves on only after success, leaving the index on the value so that the loop's step
        // passes it.
        index++;
        return true;
    }

    /// <summary>
    /// Takes the next argument as the text of a value, leaving its meaning to the caller. A single
    /// dash is let through: '--frames -5' gets as far as the number check and is refused there with
    /// the value quoted. A folder whose name starts with two dashes has to be written with a path
    /// in front, such as './--data'.
    /// </summary>
    private static bool TryTakeValue(IReadOnlyList<string> args, ref int index, out string value)
    {
        // An option name where a value should be means the value was left out.
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal) || args[index + 1].Length == 0)
        {
            value = string.Empty;
            return false;
        }

        index++;
        value = args[index];
        return true;
    }
}
