/*
 * Runs one conversion from arguments to JSON and reports the outcome as an exit code. Run answers
 * help requests first, has FeedArguments check the rest, picks a file or HTTP source, and hands it
 * to the parser the command names. The JSON is complete in memory before anything is written, so a
 * feed that fails leaves neither partial output nor a touched output file. Expected failures
 * become a message on the error writer and a non-zero code.
 */
using System.Globalization;
using Cafe.Rules.Tools.Parsers;

namespace Cafe.Rules.Tools.CommandLine;

/// <summary>
/// The feed parsers from the command line: a feed in, the engine's JSON out, and a bad row named by its row and
/// column on the error stream with a non-zero exit code.
/// </summary>
public static class FeedCommand
{
    public const int Done = 0;
    /// <summary>
    /// Also returned when the feed was read but the output file could not be written.
    /// </summary>
    public const int BadFeed = 1;
    public const int BadArguments = 2;

    public const string Usage = """
        Turns a spreadsheet feed into the rules engine's JSON.

        Usage:
          dotnet run --project src/Rules.Tools -- generic --spreadsheet ID [--sheet N] SOURCE [--time-zone ZONE] [--out FILE]
          dotnet run --project src/Rules.Tools -- gacha --spreadsheet ID [--prizes-sheet N] [--categories-sheet N] SOURCE [--out FILE]
          dotnet run --project src/Rules.Tools -- --help

        Commands:
          generic   every row of one sheet as an object keyed by its "key-" column, cells typed by their column prefix
          gacha     a gacha definition from a prizes sheet (default 1) and a categories sheet (default 2)

        SOURCE, one of:
          --feed-dir DIR    sheets saved as files: DIR/ID/N.json
          --feed-url URL    the spreadsheet service at URL

        Options:
          --sheet N         the sheet of "generic" (default 1)
          --time-zone ZONE  the zone "date-" cells are written in (default: this machine's)
          --out FILE        write the JSON to FILE instead of the standard output
          --help            show this text

        Exit codes: 0 done, 1 the feed has a bad row or could not be read, 2 the arguments are wrong.
        """;

    /// <summary>
    /// Null parameters throw instead of yielding an exit code. Both writers stay open, as they
    /// belong to the caller.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        // Help wins wherever it stands, so "generic --help" prints the text before Parse can
        // complain about a missing value. Asked for, it goes to the output with 0; with no
        // arguments at all it goes to the errors with 2.
        if (args.Length == 0 || args.Contains("--help") || args.Contains("-h"))
        {
            (args.Length == 0 ? errors : output).WriteLine(Usage);
            return args.Length == 0 ? BadArguments : Done;
        }

        FeedArguments parsed;
        try
        {
            parsed = FeedArguments.Parse(args);
        }
        catch (ArgumentException e)
        {
            errors.WriteLine("rules-tools: " + e.Message);
            errors.WriteLine("Try --help.");
            return BadArguments;
        }

        // The client exists only for a URL feed, and "using" skips a null. The source below
        // repeats the same test, so each "!" stands on a value that branch has: Parse lets through
        // exactly one of directory and URL. No timeout is set here, so the default of FeedSettings
        // applies.
        using var client = parsed.FeedUrl is null ? null : new HttpClient();
        IFeedSource source = parsed.FeedUrl is null
            ? new FileFeedSource(parsed.FeedDirectory!)
            : new HttpFeedSource(client!, new FeedSettings { BaseAddress = parsed.FeedUrl });
        string json;
        try
        {
            json = parsed.Command == "gacha"
                ? new GachaParser(source).ParseExcelToJsonString(parsed.Spreadsheet, parsed.PrizesSheet, parsed.CategoriesSheet)
                : new GenericParser(source, parsed.TimeZone).ParseSheetToString(parsed.Spreadsheet, parsed.Sheet);
        }
        catch (FeedException e)
        {
            errors.WriteLine("rules-tools: " + e.Message);
            return BadFeed;
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            errors.WriteLine("rules-tools: the feed of spreadsheet '" + parsed.Spreadsheet + "' is not JSON: " + e.Message);
            return BadFeed;
        }

        if (parsed.OutputFile is null)
        {
            output.WriteLine(json);
            return Done;
        }

        try
        {
            // An existing file is replaced. The JSON is written without the closing line break
            // that the standard output gets.
            File.WriteAllText(parsed.OutputFile, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("rules-tools: could not write '" + parsed.OutputFile + "': " + e.Message);
            return BadFeed;
        }

        // With an output file the output writer carries only this line, never the JSON. The count
        // is of UTF-16 units, which can differ from the file's size in bytes.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Wrote {json.Length} characters to {parsed.OutputFile}."));
        return Done;
    }
}
