/*
 * Turns the argument array into a checked set of values for one run. Parse takes the command from
 * the first argument, then walks the rest as name and value pairs, with Number and Zone converting
 * the values that need it. Rules that span several options are checked after the loop, once their
 * order no longer matters. The private constructor and setters leave Parse as the only way for
 * other code to get an instance.
 */
using System.Globalization;

namespace Cafe.Rules.Tools.CommandLine;

/// <summary>The arguments of one run, checked: anything unknown, missing or malformed is an <see cref="ArgumentException"/> that says which.</summary>
public sealed class FeedArguments
{
    private FeedArguments(string command)
    {
        Command = command;
    }

    public string Command { get; }

    /// <summary>
    /// Empty stands for "not given"; Parse refuses it at the end, so a returned instance holds at
    /// least one character here.
    /// </summary>
    public string Spreadsheet { get; private set; } = "";

    public int Sheet { get; private set; } = 1;

    public int PrizesSheet { get; private set; } = 1;

    public int CategoriesSheet { get; private set; } = 2;

    /// <summary>
    /// After Parse exactly one of FeedDirectory and FeedUrl is non-null, and FeedCommand.Run relies
    /// on that to choose its source.
    /// </summary>
    public string? FeedDirectory { get; private set; }

    public Uri? FeedUrl { get; private set; }

    /// <summary>
    /// Null when the option is absent, which GenericParser turns into the machine's local zone.
    /// </summary>
    public TimeZoneInfo? TimeZone { get; private set; }

    public string? OutputFile { get; private set; }

    /// <summary>
    /// Needs at least one argument, since args[0] is read unchecked; FeedCommand.Run deals with an
    /// empty array before calling.
    /// </summary>
    public static FeedArguments Parse(string[] args)
    {
        var command = args[0];
        if (command is not ("generic" or "gacha"))
        {
            throw new ArgumentException($"unknown command '{command}': use generic or gacha.");
        }

        var parsed = new FeedArguments(command);
        for (var i = 1; i < args.Length; i++)
        {
            var name = args[i];
            // Taking the value advances i, so each pass consumes a pair. Whatever follows a name
            // is its value, even another option: in "--sheet --out" the text "--out" goes to
            // Number and is refused there. A repeated option keeps its last value.
            var value = i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{name} needs a value.");
            switch (name)
            {
                case "--spreadsheet":
                    parsed.Spreadsheet = value;
                    break;
                // The guards tie an option to its command: "--sheet 3" under gacha matches no case
                // and ends in the default branch as an unknown option.
                case "--sheet" when command == "generic":
                    parsed.Sheet = Number(name, value);
                    break;
                case "--prizes-sheet" when command == "gacha":
                    parsed.PrizesSheet = Number(name, value);
                    break;
                case "--categories-sheet" when command == "gacha":
                    parsed.CategoriesSheet = Number(name, value);
                    break;
                case "--feed-dir":
                    parsed.FeedDirectory = value;
                    break;
                case "--feed-url":
                    // An absolute address alone is not enough, because a "file:" address is
                    // absolute too; the scheme test turns it away.
                    parsed.FeedUrl = Uri.TryCreate(value, UriKind.Absolute, out var url) && (url.Scheme == Uri.UriSchemeHttps || url.Scheme == Uri.UriSchemeHttp)
                        ? url
                        : throw new ArgumentException($"--feed-url '{value}' is not an http or https address.");
                    break;
                case "--time-zone" when command == "generic":
                    parsed.TimeZone = Zone(value);
                    break;
                case "--out":
                    parsed.OutputFile = value;
                    break;
                default:
                    throw new ArgumentException($"unknown option '{name}' for {command}.");
            }
        }

        if (parsed.Spreadsheet.Length == 0)
        {
            throw new ArgumentException("--spreadsheet is required.");
        }

        // Comparing the two null tests catches both mistakes at once: neither given is true ==
        // true, both given is false == false.
        if ((parsed.FeedDirectory is null) == (parsed.FeedUrl is null))
        {
            throw new ArgumentException("give exactly one of --feed-dir and --feed-url.");
        }

        return parsed;
    }

    /// <summary>
    /// NumberStyles.None accepts bare digits only, so "+2", "-1" and " 2" fail to parse. "0" parses
    /// but fails the lower bound, and 99999999999 overflows int, which TryParse reports as false.
    /// </summary>
    private static int Number(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= 1
            ? number
            : throw new ArgumentException($"{name} '{value}' is not a sheet number (1 or more).");

    private static TimeZoneInfo Zone(string id)
    {
        // Both lookup failures become an ArgumentException so that Run's single catch reports them
        // like any other wrong argument.
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            throw new ArgumentException($"--time-zone '{id}' is not a known time zone.", e);
        }
    }
}
