/*
 * Converts two sheets into one JSON text with a "categories" and a "gachas" object, each mapping a
 * name to an array. ParseExcelToJsonString fetches and reads the categories sheet, then the prizes
 * sheet, each through FeedRows, and the two Read methods fill the objects it passes in. Rows that
 * share a name gather in one array in sheet order. A prize's category is copied as text and is not
 * looked up among the categories read. The first missing or malformed cell ends the parse with a
 * FeedException.
 */
using System.Globalization;
using Cafe.Rules.Text;
using Newtonsoft.Json.Linq;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>
/// Builds a gacha definition text from two sheets of one spreadsheet: a categories sheet (one row per prize)
/// and a gachas sheet (one row per chest, its prizes in numbered columns).
/// </summary>
public sealed class GachaParser
{
    /// <summary>
    /// Matched exactly, case included, against a prize cell to end that row's list.
    /// </summary>
    private const string EndOfPrizes = "empty";

    private readonly IFeedSource _source;

    public GachaParser(IFeedSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _source = source;
    }

    /// <summary>
    /// The id is checked before anything is fetched. Categories come first, so when both sheets
    /// have errors the one in the categories sheet is reported.
    /// </summary>
    public string ParseExcelToJsonString(string spreadsheetID, int prizesSheetID = 1, int categorySheetID = 2)
    {
        FeedSheet.CheckId(spreadsheetID);
        var categories = new JObject();
        var gachas = new JObject();
        ReadCategories(spreadsheetID, categorySheetID, categories);
        ReadGachas(spreadsheetID, prizesSheetID, gachas);
        return JsonText.Write(new JObject { ["categories"] = categories, ["gachas"] = gachas });
    }

    /// <summary>The standard layout: gachas on sheet 1, categories on sheet 2; <paramref name="firstPage"/> changes nothing.</summary>
    public string ParseExcelGachasStd(string spreadsheetID, int firstPage) => ParseExcelToJsonString(spreadsheetID);

    private void ReadCategories(string spreadsheetId, int sheetNumber, JObject categories)
    {
        var sheet = FeedSheet.Describe(spreadsheetId, sheetNumber);
        var rows = FeedRows.Read(_source.Fetch(spreadsheetId, sheetNumber), spreadsheetId, sheetNumber);
        // Row numbers in messages count from 1 and cover data rows, hence i + 1.
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = FeedRows.CellText(row, "gsx_category", i + 1, sheet);
            var prize = new JObject
            {
                ["json"] = FeedRows.CellText(row, "gsx_json", i + 1, sheet),
                ["type"] = FeedRows.CellText(row, "gsx_type", i + 1, sheet),
            };
            ArrayOf(categories, name).Add(prize);
        }
    }

    private void ReadGachas(string spreadsheetId, int sheetNumber, JObject gachas)
    {
        var sheet = FeedSheet.Describe(spreadsheetId, sheetNumber);
        var rows = FeedRows.Read(_source.Fetch(spreadsheetId, sheetNumber), spreadsheetId, sheetNumber);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var rowNumber = i + 1;
            // Cells are read in the order written here, so a row with several missing columns is
            // reported by the first of them.
            var chest = new JObject
            {
                ["id"] = FeedRows.CellText(row, "gsx_name", rowNumber, sheet),
                ["prizes"] = ReadPrizes(row, rowNumber, sheet),
                ["force_total_columns"] = Columns(FeedRows.CellText(row, "gsx_forcetotalcolumns", rowNumber, sheet)),
                ["weight"] = Whole(FeedRows.CellText(row, "gsx_weight", rowNumber, sheet)),
                ["force_total"] = Whole(FeedRows.CellText(row, "gsx_forcetotal", rowNumber, sheet)),
            };
            var gacha = FeedRows.CellText(row, "gsx_roulettename", rowNumber, sheet);
            ArrayOf(gachas, gacha).Add(chest);
        }
    }

    private static JArray ReadPrizes(JObject row, int rowNumber, string sheet)
    {
        var prizes = new JArray();
        // Columns are tried from 1 upwards until a number is missing or a cell holds the end
        // marker. With prize1, prize2 and prize4 present, only the first two are read, so the
        // numbering must have no gaps.
        for (var n = 1; row.ContainsKey(Numbered("gsx_prize", n)); n++)
        {
            var category = FeedRows.CellText(row, Numbered("gsx_prize", n), rowNumber, sheet);
            if (category == EndOfPrizes)
            {
                break;
            }

            // Only an absent column means 1; a column that is present but holds no cell text is an
            // error from CellText.
            var probability = row.ContainsKey(Numbered("gsx_probability", n))
                ? TextNumbers.ReadDecimalNumber(FeedRows.CellText(row, Numbered("gsx_probability", n), rowNumber, sheet))
                : 1;
            // Unlike probability, these three columns must exist for each prize kept. force_qty
            // stays text while qty becomes a number, and only the exact text "Yes" gives true. The
            // spelling "hightlight" is both the column looked up and the member written, so
            // changing it alters the input and output formats.
            prizes.Add(new JObject
            {
                ["category"] = category,
                ["force_qty"] = FeedRows.CellText(row, Numbered("gsx_forceqty", n), rowNumber, sheet),
                ["hightlight"] = FeedRows.CellText(row, Numbered("gsx_hightlight", n), rowNumber, sheet) == "Yes",
                ["qty"] = Whole(FeedRows.CellText(row, Numbered("gsx_qty", n), rowNumber, sheet)),
                ["probability"] = probability,
            });
        }

        return prizes;
    }

    private static string Numbered(string member, int n) => member + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that yields no number counts as 0 here, whereas Columns keeps it as null.
    /// </summary>
    private static int Whole(string text) => TextNumbers.ReadWholeNumber(text) ?? 0;

    /// <summary>
    /// One element per comma-separated piece: a piece without a number becomes JSON null, so later
    /// ones keep their position. Split returns at least one piece, so the array is never empty.
    /// </summary>
    private static JArray Columns(string text)
    {
        var columns = new JArray();
        foreach (var piece in text.Split(','))
        {
            var number = TextNumbers.ReadWholeNumber(piece);
            columns.Add(number is int column ? new JValue(column) : JValue.CreateNull());
        }

        return columns;
    }

    /// <summary>
    /// Returns the array held inside the map, not a copy, so the callers' Add changes the result
    /// directly. The first use of a name creates its array, which also fixes the order of names in
    /// the JSON.
    /// </summary>
    private static JArray ArrayOf(JObject map, string name)
    {
        if (map[name] is not JArray array)
        {
            array = new JArray();
            map[name] = array;
        }

        return array;
    }
}
