/*
 * Runs the feed command in-process over sheets saved in a temporary folder and checks its exit
 * code, its output and its error text. Save writes a fake source's sheet to the path where the
 * command looks for it, and Run passes the arguments along with two string writers in place of the
 * console. xUnit makes a new instance for each test case, so the folder and writers start empty;
 * within one test the writers keep collecting over several runs.
 */
using Cafe.Rules.Tests.Fixtures;
using Cafe.Rules.Tools.CommandLine;
using static Cafe.Rules.Tests.Fixtures.FakeFeedSource;

namespace Cafe.Rules.Tests.Tools;

/// <summary>The command-line entry point over sheets saved as files, as a designer runs it.</summary>
public sealed class FeedCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rules-feed-").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    /// <summary>
    /// xUnit calls this after each test case, failed ones included, so no folders pile up.
    /// </summary>
    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        output.Dispose();
        errors.Dispose();
    }

    /// <summary>
    /// The layout, a folder per spreadsheet with one numbered .json file per sheet, is what
    /// --feed-dir expects.
    /// </summary>
    private void Save(FakeFeedSource source, string spreadsheet, int sheet)
    {
        Directory.CreateDirectory(Path.Combine(folder, spreadsheet));
        File.WriteAllText(Path.Combine(folder, spreadsheet, sheet + ".json"), source.Fetch(spreadsheet, sheet));
    }

    private int Run(params string[] args) => FeedCommand.Run(args, output, errors);

    [Fact]
    public void A_sheet_becomes_the_engines_json_on_the_output_or_in_a_file()
    {
        Save(new FakeFeedSource().Sheet("book", 1, Row(("key-id", "r1"), ("int-level", "12"))), "book", 1);

        // No --sheet is given, and the saved sheet 1 is the one read.
        Assert.Equal(FeedCommand.Done, Run("generic", "--spreadsheet", "book", "--feed-dir", folder, "--time-zone", "UTC"));
        // The column prefixes steer the result: key-id supplies both the key and the id, and
        // int-level turns the text 12 into a number. Trim removes the line end of console output;
        // the file below is compared exactly.
        Assert.Equal("{\"r1\":{\"id\":\"r1\",\"level\":12}}", output.ToString().Trim());

        var file = Path.Combine(folder, "out.json");
        Assert.Equal(FeedCommand.Done, Run("generic", "--spreadsheet", "book", "--sheet", "1", "--feed-dir", folder, "--out", file));
        Assert.Equal("{\"r1\":{\"id\":\"r1\",\"level\":12}}", File.ReadAllText(file));
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void A_bad_row_is_reported_by_row_and_column_with_a_failing_exit_code()
    {
        // Only the second row is bad. Rows are counted from 1 without the header, hence "Row 2" in
        // the message.
        Save(new FakeFeedSource().Sheet("book", 1, Row(("key-id", "r1")), Row(("key-id", "r2"), ("date-start", "yesterday"))), "book", 1);

        Assert.Equal(FeedCommand.BadFeed, Run("generic", "--spreadsheet", "book", "--feed-dir", folder, "--time-zone", "UTC"));

        Assert.Contains("Row 2, column 'date-start'", errors.ToString(), StringComparison.Ordinal);
        // The good first row must not leave partial JSON on the output.
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void A_gacha_is_read_from_its_two_sheets()
    {
        // The categories on sheet 2 and the chests on sheet 1 are both needed, so both are saved
        // before the run.
        var source = new FakeFeedSource()
            .Sheet("loot", 2, Row(("category", "coins"), ("type", "gold"), ("json", "{}")))
            .Sheet("loot", 1, Row(("name", "c1"), ("weight", "10"), ("forcetotal", ""), ("forcetotalcolumns", ""), ("roulettename", "daily"),
                ("prize1", "coins"), ("qty1", "1"), ("forceqty1", "1"), ("hightlight1", "No")));
        Save(source, "loot", 1);
        Save(source, "loot", 2);

        var code = Run("gacha", "--spreadsheet", "loot", "--feed-dir", folder);

        // Passing the error text as the message makes a failing run show its reason, which a bare
        // comparison of codes would hide.
        Assert.True(code == FeedCommand.Done, errors.ToString());
        var definition = Newtonsoft.Json.Linq.JObject.Parse(output.ToString());
        Assert.Equal("c1", (string?)definition["gachas"]!["daily"]![0]!["id"]);
    }

    [Theory]
    [InlineData(new[] { "--help" }, FeedCommand.Done)]
    [InlineData(new string[0], FeedCommand.BadArguments)]
    public void Help_names_the_commands_and_the_sources(string[] args, int expected)
    {
        Assert.Equal(expected, Run(args));

        // The two streams are joined because the test leaves open which of them carries the help.
        var text = output.ToString() + errors.ToString();
        Assert.Contains("generic", text, StringComparison.Ordinal);
        Assert.Contains("--feed-dir", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// In order: unknown command, no spreadsheet, no source, two sources, an address that is not a
    /// web address, sheet 0, an unknown time zone, a sheet number for gacha, which reads fixed
    /// sheets, and an option without its value.
    /// </summary>
    [Theory]
    [InlineData("render", "--spreadsheet", "a", "--feed-dir", "x")]
    [InlineData("generic", "--feed-dir", "x")]
    [InlineData("generic", "--spreadsheet", "a")]
    [InlineData("generic", "--spreadsheet", "a", "--feed-dir", "x", "--feed-url", "https://sheets.test")]
    [InlineData("generic", "--spreadsheet", "a", "--feed-url", "file:///etc/passwd")]
    [InlineData("generic", "--spreadsheet", "a", "--feed-dir", "x", "--sheet", "0")]
    [InlineData("generic", "--spreadsheet", "a", "--feed-dir", "x", "--time-zone", "Nowhere/Land")]
    [InlineData("gacha", "--spreadsheet", "a", "--feed-dir", "x", "--sheet", "1")]
    [InlineData("generic", "--spreadsheet")]
    public void Wrong_arguments_are_refused_with_a_reason(params string[] args)
    {
        Assert.Equal(FeedCommand.BadArguments, Run(args));
        Assert.StartsWith("rules-tools: ", errors.ToString(), StringComparison.Ordinal);
    }
}
