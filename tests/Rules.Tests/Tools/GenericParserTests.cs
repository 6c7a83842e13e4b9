/*
 * Checks how GenericParser turns the rows of a spreadsheet feed into JSON, with FakeFeedSource as
 * the feed. A test builds sheets from column and text pairs, parses one by spreadsheet id and
 * sheet number, and compares the map of rows, the written text or the FeedException. The prefix of
 * a column, such as int-, date- or calc-, decides how its text is read. A calc- cell pulls in
 * another sheet, so the later tests cover loops, depth limits and sheets named more than once.
 * Tests share no state, because they build their own source and parser.
 */
using Cafe.Rules.Tests.Fixtures;
using Cafe.Rules.Tools.Parsers;
using Newtonsoft.Json.Linq;
using static Cafe.Rules.Tests.Fixtures.FakeFeedSource;

namespace Cafe.Rules.Tests.Tools;

public class GenericParserTests
{
    /// <summary>
    /// Falls back to UTC rather than the machine's zone, so date results are the same wherever the
    /// tests run. A test that needs another zone or a lower nesting limit passes it in.
    /// </summary>
    private static GenericParser Parser(FakeFeedSource source, TimeZoneInfo? zone = null, int maxDepth = GenericParser.DefaultMaxDepth) =>
        new(source, zone ?? TimeZoneInfo.Utc, maxDepth);

    /// <summary>The single row, keyed by the filled key column.</summary>
    private static JObject OneRow(string column, string text)
    {
        var source = new FakeFeedSource().Sheet("book", 1, Row(("key-id", "r1"), (column, text)));
        return Parser(source).ParseSheetToObject("book", 1)["r1"];
    }

    /// <summary>
    /// Goes through the string form instead of the object form, so a test can pin the exact JSON:
    /// null against a missing member, or 1.0 against 1.
    /// </summary>
    private static string OneRowText(string column, string text)
    {
        var source = new FakeFeedSource().Sheet("book", 1, Row(("key-id", "r1"), (column, text)));
        return Parser(source).ParseSheetToString("book", 1);
    }

    /// <summary>
    /// Reads the leading digits and stops at the first character that doesn't fit, so "7 apples"
    /// gives 7. An empty cell still writes its member, as null, unlike an empty list- cell.
    /// </summary>
    [Theory]
    [InlineData("12", "12")]
    [InlineData("", "null")]
    [InlineData("7 apples", "7")]
    public void Whole_number_columns(string cell, string expected) =>
        Assert.Equal("{\"r1\":{\"id\":\"r1\",\"level\":" + expected + "}}", OneRowText("int-level", cell));

    /// <summary>
    /// True is recognised in English and Spanish, with or without the accent on "Sí". Other text,
    /// including "yes", "1" and an empty cell, reads as false and raises no error.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("Verdadero", true)]
    [InlineData("si", true)]
    [InlineData("Sí", true)]
    [InlineData("yes", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void Boolean_columns(string cell, bool expected) =>
        Assert.Equal(expected, OneRow("bool-active", cell)["active"]!.Value<bool>());

    /// <summary>
    /// The same text is parsed under two zones. At one hour ahead of UTC, 13:45 on the clock is
    /// 12:45 UTC, so the Unix time is 3600 seconds smaller.
    /// </summary>
    [Fact]
    public void Date_columns_are_read_in_the_parsers_time_zone()
    {
        // With no key column in the row, the date cell's own text becomes the row's key, which is
        // why the lookups below use it.
        var source = new FakeFeedSource().Sheet("book", 1, Row(("date-start", "25/12/2018 13:45:00")));
        var ahead = TimeZoneInfo.CreateCustomTimeZone("plus-one", TimeSpan.FromHours(1), "plus-one", "plus-one");

        var utc = Parser(source).ParseSheetToObject("book", 1);
        var shifted = Parser(source, ahead).ParseSheetToObject("book", 1);

        var expected = new DateTimeOffset(2018, 12, 25, 13, 45, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(expected, utc["25/12/2018 13:45:00"]["start"]!.Value<long>());
        Assert.Equal(expected - 3600, shifted["25/12/2018 13:45:00"]["start"]!.Value<long>());
    }

    [Fact]
    public void The_machines_time_zone_is_the_default()
    {
        var source = new FakeFeedSource().Sheet("book", 1, Row(("date-start", "01/06/2020 00:00:00")));
        var local = new GenericParser(source).ParseSheetToObject("book", 1);

        // Converting this very date, not today's, applies the offset in force on 1 June 2020, so
        // daylight saving doesn't disturb the comparison. The result is of UTC kind, so
        // DateTimeOffset gives it a zero offset.
        var expected = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(new DateTime(2020, 6, 1), TimeZoneInfo.Local)).ToUnixTimeSeconds();
        Assert.Equal(expected, local["01/06/2020 00:00:00"]["start"]!.Value<long>());
    }

    /// <summary>
    /// The accepted form is day/month/year with hours, minutes and seconds. A missing part, another
    /// order or a day that doesn't exist, such as 31 February, raises an error, and so does an
    /// empty cell, where an int- column would give null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("25/12/2018")]
    [InlineData("25/12/2018 13:45")]
    [InlineData("2018-12-25 13:45:00")]
    [InlineData("31/02/2018 13:45:00")]
    public void A_malformed_date_names_its_row_and_column(string cell)
    {
        // The bad cell sits in the second row, so the "Row 2" expected below shows that rows are
        // counted from one.
        var source = new FakeFeedSource().Sheet("book", 1, Row(("key-id", "a")), Row(("key-id", "b"), ("date-start", cell)));

        var error = Assert.Throws<FeedException>(() => Parser(source).ParseSheetToObject("book", 1));

        Assert.Contains("Row 2", error.Message);
        Assert.Contains("'date-start'", error.Message);
        Assert.Contains("sheet 1 of spreadsheet 'book'", error.Message);
    }

    /// <summary>
    /// The point is the decimal mark whatever the culture. The comma in "1,5" ends the number,
    /// which leaves 1.0, and text with no leading number gives null.
    /// </summary>
    [Theory]
    [InlineData("0.25", "0.25")]
    [InlineData("1,5", "1.0")]
    [InlineData("abc", "null")]
    public void Decimal_columns(string cell, string expected) =>
        Assert.Contains("\"rate\":" + expected, OneRowText("float-rate", cell));

    [Fact]
    public void List_columns_trim_their_pieces_and_an_empty_cell_writes_no_member()
    {
        // Pieces are split at the commas and lose their outer spaces, so " b " becomes "b".
        Assert.Equal(new[] { "a", "b", "c" }, OneRow("list-tags", "a, b ,c")["tags"]!.Values<string>());
        Assert.False(OneRow("list-tags", "").ContainsKey("tags"));
    }

    /// <summary>
    /// An empty cell gives a list holding one null, not an empty list. A listint- column keeps
    /// fractions, so 2.5 stays 2.5 and 1 is written as 1.0. A matrix may be written with or without
    /// its outer brackets, and both forms give the same nested lists.
    /// </summary>
    [Theory]
    [InlineData("listfloat-steps", "1, 2.5", "\"steps\":[1.0,2.5]")]
    [InlineData("listfloat-steps", "", "\"steps\":[null]")]
    [InlineData("listint-ids", "1,2.5", "\"ids\":[1.0,2.5]")]
    [InlineData("matrixfloat-grid", "[[1,2],[3,4]]", "\"grid\":[[1.0,2.0],[3.0,4.0]]")]
    [InlineData("matrixfloat-grid", "[1,2],[3,4]", "\"grid\":[[1.0,2.0],[3.0,4.0]]")]
    public void Number_list_columns(string column, string cell, string expected) =>
        Assert.Contains(expected, OneRowText(column, cell));

    /// <summary>
    /// Removing "int-" wherever it occurs in "int-point-int-x" takes it from the start, from the
    /// end of "point-" and from before the x, which leaves "pox".
    /// </summary>
    [Fact]
    public void Every_occurrence_of_the_prefix_leaves_the_member_name() =>
        Assert.Equal(3, OneRow("int-point-int-x", "3")["pox"]!.Value<int>());

    [Fact]
    public void A_key_column_keys_the_row_even_after_a_filled_plain_column_and_later_rows_replace_earlier()
    {
        // The name column comes before key-id on purpose: a filled plain column can key a row, but
        // key-id must still win. The third row has no key-id, so its name "third" becomes the key.
        var source = new FakeFeedSource().Sheet("book", 1,
            Row(("name", "first"), ("key-id", "k1"), ("int-n", "1")),
            Row(("name", "second"), ("key-id", "k1"), ("int-n", "2")),
            Row(("name", "third"), ("int-n", "3")));

        var map = Parser(source).ParseSheetToObject("book", 1);

        // The second k1 row replaces the first as a whole, yet the key keeps its place ahead of
        // "third".
        Assert.Equal(new[] { "k1", "third" }, map.Keys);
        Assert.Equal(2, map["k1"]["n"]!.Value<int>());
        Assert.Equal("second", map["k1"]["name"]!.Value<string>());
    }

    /// <summary>
    /// An int- cell doesn't supply a key, and neither does an empty plain cell. Both rows therefore
    /// land under the empty string, where the second replaces the first and leaves n at 2.
    /// </summary>
    [Fact]
    public void Rows_with_only_typed_columns_share_the_empty_key()
    {
        var source = new FakeFeedSource().Sheet("book", 1, Row(("int-n", "1"), ("name", "")), Row(("int-n", "2")));

        var map = Parser(source).ParseSheetToObject("book", 1);

        Assert.Equal(2, Assert.Single(map, pair => pair.Key == string.Empty).Value["n"]!.Value<int>());
    }

    [Fact]
    public void Ignored_columns_and_members_without_gsx_are_left_out()
    {
        var row = OneRow("notes-ignorefield", "secret");

        // The whole list of names is compared, so a member that slipped through would fail the
        // test. The key column remains, written as "id".
        Assert.Equal(new[] { "id" }, row.Properties().Select(p => p.Name));
    }

    // Cell texts reach the row as written; only the service's member names lose their "$".
    [Fact]
    public void Cell_texts_are_written_unchanged()
    {
        Assert.Equal("cost $5 ç", OneRow("label", "cost $5 ç")["label"]!.Value<string>());
        // Newtonsoft turns text shaped like an ISO date into a date token by default, and reading
        // that back as a string would give a different form. The cell must stay a plain string.
        Assert.Equal("2018-12-25T10:00:00Z", OneRow("label", "2018-12-25T10:00:00Z")["label"]!.Value<string>());
    }

    /// <summary>
    /// The cell holds a spreadsheet id and a sheet number, and the space after the comma is
    /// allowed. The named sheet's whole map, keyed by its own rows, becomes the value of "parts".
    /// </summary>
    [Fact]
    public void Calc_cells_nest_a_whole_sheet()
    {
        var source = new FakeFeedSource()
            .Sheet("book", 1, Row(("key-id", "r1"), ("calc-parts", "parts, 2")))
            .Sheet("parts", 2, Row(("key-id", "p1"), ("int-n", "4")));

        var text = Parser(source).ParseSheetToString("book", 1);

        Assert.Equal("{\"r1\":{\"id\":\"r1\",\"parts\":{\"p1\":{\"id\":\"p1\",\"n\":4}}}}", text);
    }

    /// <summary>
    /// Sheet 1 of "book" names "other", which names sheet 1 of "book" again. The parser must notice
    /// the loop and say which sheet closes it, instead of descending until the depth limit.
    /// </summary>
    [Fact]
    public void A_calc_cell_that_leads_back_to_its_own_sheet_is_refused()
    {
        var source = new FakeFeedSource()
            .Sheet("book", 1, Row(("key-id", "r1"), ("calc-next", "other,1")))
            .Sheet("other", 1, Row(("key-id", "r2"), ("calc-back", "book,1")));

        var error = Assert.Throws<FeedException>(() => Parser(source).ParseSheetToObject("book", 1));

        Assert.Contains("lead back", error.Message);
        Assert.Contains("sheet 1 of spreadsheet 'book'", error.Message);
    }

    [Fact]
    public void Calc_cells_may_not_nest_deeper_than_the_limit()
    {
        var source = new FakeFeedSource();
        // Sheets 0 to 4 each name the next one, and sheet 5 ends the chain, so there are five
        // steps below the starting sheet.
        for (var i = 0; i < 5; i++)
        {
            source.Sheet("book", i, Row(("key-id", "r"), ("calc-next", "book," + (i + 1))));
        }

        source.Sheet("book", 5, Row(("key-id", "end")));

        // The starting sheet counts as depth 0. Five steps fit a limit of 5, and the same chain
        // fails at 4.
        Assert.NotNull(Parser(source, maxDepth: 5).ParseSheetToObject("book", 0));
        var error = Assert.Throws<FeedException>(() => Parser(source, maxDepth: 4).ParseSheetToObject("book", 0));
        Assert.Contains("deeper than 4", error.Message);
    }

    [Fact]
    public void A_sheet_named_many_times_in_one_parse_is_fetched_once_and_reads_the_same_everywhere()
    {
        // Seven levels below the first, each row naming the next level twice: 255 paths lead to the last sheet.
        var source = new FakeFeedSource();
        for (var level = 0; level < 7; level++)
        {
            source.Sheet("chain", level, Row(("key-id", "r" + level), ("calc-left", "chain," + (level + 1)), ("calc-right", "chain," + (level + 1))));
        }

        source.Sheet("chain", 7, Row(("key-id", "end"), ("int-value", "42")));

        var parsed = Parser(source).ParseSheetToObject("chain", 0);

        // Levels 0 to 7 make eight sheets, and each may be fetched once, however many cells name
        // it.
        Assert.Equal(8, source.Fetched.Count);
        Assert.Equal(8, source.Fetched.Distinct().Count());
        var node = parsed["r0"];
        for (var level = 1; level < 7; level++)
        {
            Assert.True(JToken.DeepEquals(node["left"], node["right"]));
            // A JToken has a single parent, so the two members must hold separate copies: equal in
            // content, but not the same object.
            Assert.False(ReferenceEquals(node["left"], node["right"]));
            node = (JObject)node["left"]!["r" + level]!;
        }

        Assert.Equal(42, node["left"]!["end"]!.Value<int>("value"));
    }

    [Fact]
    public void A_sheet_read_once_still_counts_its_depth_where_it_is_named_again()
    {
        // "deep" holds two levels below it; read first at level 1, it is named again at level 2 through "mid".
        var source = new FakeFeedSource()
            .Sheet("top", 0, Row(("key-id", "a"), ("calc-x", "deep,0")), Row(("key-id", "b"), ("calc-x", "mid,0")))
            .Sheet("mid", 0, Row(("key-id", "m"), ("calc-x", "deep,0")))
            .Sheet("deep", 0, Row(("key-id", "d0"), ("calc-x", "deep,1")))
            .Sheet("deep", 1, Row(("key-id", "d1"), ("calc-x", "deep,2")))
            .Sheet("deep", 2, Row(("key-id", "d2")));

        // By way of "mid", the sheets lie at depths mid 1, deep/0 2, deep/1 3 and deep/2 4. The
        // direct way ends at depth 3. A limit of 3 must therefore fail on the second row, even
        // though "deep" was already read without trouble for the first.
        Assert.NotNull(Parser(source, maxDepth: 4).ParseSheetToObject("top", 0));
        var error = Assert.Throws<FeedException>(() => Parser(source, maxDepth: 3).ParseSheetToObject("top", 0));
        Assert.Contains("deeper than 3", error.Message);
    }

    /// <summary>
    /// Naming a sheet twice side by side is not a loop. A sheet is refused when it is named again
    /// on the path that leads down to it.
    /// </summary>
    [Fact]
    public void The_same_sheet_may_be_named_by_two_rows()
    {
        var source = new FakeFeedSource()
            .Sheet("book", 1, Row(("key-id", "a"), ("calc-x", "parts,1")), Row(("key-id", "b"), ("calc-x", "parts,1")))
            .Sheet("parts", 1, Row(("key-id", "p")));

        Assert.Equal(2, Parser(source).ParseSheetToObject("book", 1).Count);
    }

    /// <summary>
    /// A feed may leave out "entry" altogether or hold an empty list. Both mean no rows, not a
    /// malformed reply.
    /// </summary>
    [Theory]
    [InlineData("{\"feed\":{}}", 0)]
    [InlineData("{\"feed\":{\"entry\":[]}}", 0)]
    public void A_sheet_without_rows_gives_an_empty_map(string reply, int count) =>
        Assert.Equal(count, Parser(new FakeFeedSource().Raw("book", 1, reply)).ParseSheetToObject("book", 1).Count);

    /// <summary>
    /// The three replies fail at successive stages: reading the JSON, finding the feed, and finding
    /// the text inside a gsx$ cell. In each case the message must also name the sheet.
    /// </summary>
    [Theory]
    [InlineData("not json", "not JSON")]
    [InlineData("{\"other\":1}", "no \"feed\"")]
    [InlineData("{\"feed\":{\"entry\":[{\"gsx$a\":{}}]}}", "holds no cell text")]
    public void A_malformed_reply_names_the_sheet(string reply, string message)
    {
        var error = Assert.Throws<FeedException>(() => Parser(new FakeFeedSource().Raw("book", 3, reply)).ParseSheetToObject("book", 3));

        Assert.Contains(message, error.Message);
        Assert.Contains("sheet 3 of spreadsheet 'book'", error.Message);
    }

    [Fact]
    public void A_calc_cell_with_an_id_that_cannot_name_a_spreadsheet_is_refused_before_any_fetch()
    {
        var source = new FakeFeedSource().Sheet("book", 1, Row(("key-id", "r1"), ("calc-x", "../etc,1")));

        Assert.Throws<FeedException>(() => new GenericParser(new FileFeedSource("/tmp"), TimeZoneInfo.Utc)
            .ParseSheetToObject("../book", 1));
        // The id here comes from a cell, not from the caller. The expected words "not valid" show
        // that it is turned down for its form, not because the source lacks such a sheet.
        var error = Assert.Throws<FeedException>(() => Parser(source).ParseSheetToObject("book", 1));
        Assert.Contains("not valid", error.Message);
    }
}
