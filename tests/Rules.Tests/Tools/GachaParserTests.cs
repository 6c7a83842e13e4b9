/*
 * Checks how the gacha parser turns two sheets into one JSON definition: sheet 2 gives the prize
 * categories, sheet 1 the chests, one per row, grouped by roulette name. The helpers Chest and
 * Prize build the cells of a chest row, a FakeFeedSource serves them, and Parse reads the written
 * text back as a JObject. Where the exact writing matters, tests look at the raw text instead. One
 * test hands the result to GachaController, to show that both sides agree on the format.
 */
using Cafe.Rules.Gacha;
using Cafe.Rules.Tests.Fixtures;
using Cafe.Rules.Tools.Parsers;
using Newtonsoft.Json.Linq;
using static Cafe.Rules.Tests.Fixtures.FakeFeedSource;

namespace Cafe.Rules.Tests.Tools;

public class GachaParserTests
{
    private static readonly (string, string)[] Coins = Row(("category", "coins"), ("type", "gold"), ("json", "{\"amount\":1}"));

    /// <summary>
    /// Builds the five fixed cells, then the prizes. The order matters to the test that replaces
    /// the cell at index 3, forcetotalcolumns.
    /// </summary>
    private static (string, string)[] Chest(string name, string roulette, params (string, string)[] prizes)
    {
        var cells = new List<(string, string)>
        {
            ("name", name), ("weight", "10"), ("forcetotal", ""), ("forcetotalcolumns", ""), ("roulettename", roulette),
        };
        cells.AddRange(prizes);
        return cells.ToArray();
    }

    /// <summary>
    /// Numbers the four columns of prize n. The spelling hightlight is the column name the parser
    /// reads and also the key it writes, so it must stay the same everywhere.
    /// </summary>
    private static (string, string)[] Prize(int n, string category, string qty = "1", string forceQty = "1", string highlight = "No") =>
        [("prize" + n, category), ("qty" + n, qty), ("forceqty" + n, forceQty), ("hightlight" + n, highlight)];

    private static JObject Parse(FakeFeedSource source) =>
        JObject.Parse(new GachaParser(source).ParseExcelToJsonString("book"));

    [Fact]
    public void A_chest_row_becomes_a_chest_of_its_gacha()
    {
        // The second prize has the category "empty" and no other cells; as the list of prizes ends
        // there, its missing columns cause no error.
        var source = new FakeFeedSource().Sheet("book", 2, Coins)
            .Sheet("book", 1, Chest("c1", "basic", [.. Prize(1, "coins", "2", "100-200", "Yes"), ("prize2", "empty")]));

        var definition = Parse(source);

        var chest = (JObject)definition["gachas"]!["basic"]![0]!;
        Assert.Equal("c1", chest["id"]!.Value<string>());
        Assert.Equal(10, chest["weight"]!.Value<int>());
        // The blank forcetotal cell becomes 0, but the blank forcetotalcolumns cell becomes a list
        // with a single null, not an empty list.
        Assert.Equal(0, chest["force_total"]!.Value<int>());
        Assert.Equal(JTokenType.Null, Assert.Single(chest["force_total_columns"]!).Type);
        var prize = (JObject)Assert.Single(chest["prizes"]!);
        Assert.Equal("coins", prize["category"]!.Value<string>());
        Assert.Equal(2, prize["qty"]!.Value<int>());
        // A force quantity stays text, since it may be a range such as 100-200.
        Assert.Equal("100-200", prize["force_qty"]!.Value<string>());
        // The row has no probability1 column, which gives 1.0. A column that is there but blank
        // gives null, as a later test shows.
        Assert.Equal(1.0, prize["probability"]!.Value<double>());
        Assert.True(prize["hightlight"]!.Value<bool>());
    }

    [Fact]
    public void Prizes_end_at_the_first_empty_one()
    {
        // Prize 2 is complete, yet it is dropped because prize 1 ends the list: a gap hides the
        // prizes after it.
        var source = new FakeFeedSource().Sheet("book", 2, Coins)
            .Sheet("book", 1, Chest("c1", "basic", [("prize1", "empty"), .. Prize(2, "coins")]));

        Assert.Empty(Parse(source)["gachas"]!["basic"]![0]!["prizes"]!);
    }

    /// <summary>
    /// The comparison respects case, so "yes" and "YES" count as no.
    /// </summary>
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("yes", false)]
    [InlineData("YES", false)]
    public void Only_Yes_highlights(string cell, bool expected)
    {
        var source = new FakeFeedSource().Sheet("book", 2, Coins).Sheet("book", 1, Chest("c1", "basic", Prize(1, "coins", highlight: cell)));

        Assert.Equal(expected, Parse(source)["gachas"]!["basic"]![0]!["prizes"]![0]!["hightlight"]!.Value<bool>());
    }

    [Theory]
    [InlineData("0.25", "0.25")]
    [InlineData("", "null")]
    public void Probabilities_are_read_and_a_blank_one_is_null(string cell, string expected)
    {
        var source = new FakeFeedSource().Sheet("book", 2, Coins)
            .Sheet("book", 1, Chest("c1", "basic", [.. Prize(1, "coins"), ("probability1", cell)]));

        var text = new GachaParser(source).ParseExcelToJsonString("book");

        // Matched on the raw text, which also fixes the compact form without a blank after the
        // colon.
        Assert.Contains("\"probability\":" + expected, text);
    }

    /// <summary>
    /// The cell is split at commas. A part that is no number, such as " x", becomes null and keeps
    /// its place.
    /// </summary>
    [Theory]
    [InlineData("1,3", "[1,3]")]
    [InlineData("1, x", "[1,null]")]
    public void Steered_columns_are_read_as_numbers(string cell, string expected)
    {
        var row = Chest("c1", "basic", Prize(1, "coins"));
        // Replaces the blank forcetotalcolumns cell that Chest put at index 3.
        row[3] = ("forcetotalcolumns", cell);
        var source = new FakeFeedSource().Sheet("book", 2, Coins).Sheet("book", 1, row);

        Assert.Contains("\"force_total_columns\":" + expected, new GachaParser(source).ParseExcelToJsonString("book"));
    }

    [Fact]
    public void Rows_of_one_name_gather_in_row_order()
    {
        // Two category rows share the name coins and two chests the roulette basic, so each group
        // must hold both entries, in sheet order.
        var source = new FakeFeedSource()
            .Sheet("book", 2, Coins, Row(("category", "coins"), ("type", "gold"), ("json", "second")))
            .Sheet("book", 1, Chest("c1", "basic", Prize(1, "coins")), Chest("c2", "basic", Prize(1, "coins")));

        var definition = Parse(source);

        Assert.Equal(new[] { "{\"amount\":1}", "second" }, definition["categories"]!["coins"]!.Select(p => p["json"]!.Value<string>()));
        Assert.Equal(new[] { "c1", "c2" }, definition["gachas"]!["basic"]!.Select(c => c["id"]!.Value<string>()));
    }

    // Cell texts are written as they stand, "$" included.
    [Fact]
    public void Cell_texts_are_written_unchanged()
    {
        var source = new FakeFeedSource().Sheet("book", 2, Row(("category", "coins"), ("type", "gold $"), ("json", "ç")))
            .Sheet("book", 1, Chest("c1", "basic", Prize(1, "coins")));

        var text = new GachaParser(source).ParseExcelToJsonString("book");

        Assert.Contains("\"type\":\"gold $\"", text);
        Assert.Contains("\"json\":\"ç\"", text);
        // No blank may stand before a colon either, so the spacing of the written JSON is fixed as
        // well.
        Assert.DoesNotContain(" :", text);
    }

    [Fact]
    public void The_standard_layout_reads_categories_from_sheet_two_and_chests_from_sheet_one()
    {
        var source = new FakeFeedSource().Sheet("book", 2, Coins).Sheet("book", 1, Chest("c1", "basic", Prize(1, "coins")));

        // The 7 has no influence on the sheets fetched or on the text, as the two checks below
        // show.
        var text = new GachaParser(source).ParseExcelGachasStd("book", 7);

        // Must come before the next line, which parses again through the same source and so would
        // add to Fetched. The order shows that categories are read first.
        Assert.Equal(new[] { ("book", 2), ("book", 1) }, source.Fetched);
        Assert.Equal(new GachaParser(source).ParseExcelToJsonString("book"), text);
    }

    [Fact]
    public void The_definition_it_writes_can_be_rolled()
    {
        // A single chest with a single prize of probability 1.0 leaves nothing to chance, so the
        // expected text does not hang on the seed.
        var source = new FakeFeedSource().Sheet("book", 2, Coins).Sheet("book", 1, Chest("c1", "basic", Prize(1, "coins", "1", "5")));
        var controller = new GachaController(new SeededRandomSource(3));

        controller.SetDefinition(new GachaParser(source).ParseExcelToJsonString("book"));

        // The force quantity "5" is a range with equal ends, so min, max and value are all 5. The
        // category's json stays a string, hence the escaped quotes, and the key here is highlight,
        // unlike hightlight in the definition.
        Assert.Equal("[{\"min\":5,\"max\":5,\"json\":\"{\\\"amount\\\":1}\",\"highlight\":false,\"value\":5,\"type\":\"gold\"}]", controller.Launch("basic"));
    }

    [Fact]
    public void A_row_missing_a_column_names_the_row_and_the_column()
    {
        // The first row is complete and the second lacks json, so the message must count to row 2.
        // It names the column with the feed's prefix, gsx_json.
        var source = new FakeFeedSource().Sheet("book", 2, Coins, Row(("category", "coins"), ("type", "gold")))
            .Sheet("book", 1, Chest("c1", "basic"));

        var error = Assert.Throws<FeedException>(() => new GachaParser(source).ParseExcelToJsonString("book"));

        Assert.Contains("Row 2 of sheet 2 of spreadsheet 'book' has no column 'gsx_json'", error.Message);
    }
}
