using Cafe.Rules.Tools.Parsers;
using Newtonsoft.Json.Linq;

namespace Cafe.Rules.Tests.Fixtures;

/// <summary>Sheets held in memory, written the way the spreadsheet service writes its list feed.</summary>
internal sealed class FakeFeedSource : IFeedSource
{
    private readonly Dictionary<(string, int), string> _sheets = new();

    public List<(string Spreadsheet, int Sheet)> Fetched { get; } = new();

    /// <summary>A sheet from rows of column name and cell text; the service's "$" names are written as it writes them.</summary>
    public FakeFeedSource Sheet(string spreadsheet, int sheet, params (string Column, string Text)[][] rows)
    {
        var entries = new JArray();
        foreach (var row in rows)
        {
            var entry = new JObject { ["id"] = new JObject { ["$t"] = "row-id" }, ["title"] = new JObject { ["$t"] = "gsx ignored title" } };
            foreach (var (column, text) in row)
            {
                entry["gsx$" + column] = new JObject { ["$t"] = text };
            }

            entries.Add(entry);
        }

        _sheets[(spreadsheet, sheet)] = new JObject { ["feed"] = new JObject { ["entry"] = entries } }.ToString();
        return this;
    }

    public FakeFeedSource Raw(string spreadsheet, int sheet, string text)
    {
        _sheets[(spreadsheet, sheet)] = text;
        return this;
    }

    public string Fetch(string spreadsheetId, int sheetNumber)
    {
        Fetched.Add((spreadsheetId, sheetNumber));
        return _sheets.TryGetValue((spreadsheetId, sheetNumber), out var text)
            ? text
            : throw new FeedException($"No sheet {sheetNumber} of '{spreadsheetId}' in this test.");
    }

    public static (string, string)[] Row(params (string, string)[] cells) => cells;
}
