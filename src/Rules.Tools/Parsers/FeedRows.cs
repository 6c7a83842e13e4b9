using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>
/// Reads a list feed's rows. The service names members with "$" ("gsx$name", "$t"); those names are read with "_"
/// in its place, while cell texts stay exactly as written.
/// </summary>
internal static class FeedRows
{
    public static List<JObject> Read(string reply, string spreadsheetId, int sheetNumber)
    {
        var sheet = FeedSheet.Describe(spreadsheetId, sheetNumber);
        JToken root;
        try
        {
            // Dates are left as text: a cell that looks like a date must reach the row exactly as written.
            using var reader = new JsonTextReader(new StringReader(reply)) { DateParseHandling = DateParseHandling.None };
            root = JToken.ReadFrom(reader);
        }
        catch (JsonReaderException e)
        {
            throw new FeedException($"The reply for {sheet} is not JSON: {e.Message}", e);
        }

        root = Rename(root);
        if (root is not JObject { } top || top["feed"] is not JObject feed)
        {
            throw new FeedException($"The reply for {sheet} has no \"feed\" object.");
        }

        var rows = new List<JObject>();
        if (feed["entry"] is null)
        {
            // The service leaves "entry" out for a sheet without rows.
            return rows;
        }

        if (feed["entry"] is not JArray entries)
        {
            throw new FeedException($"The reply for {sheet} has an \"entry\" that is not an array.");
        }

        for (var i = 0; i < entries.Count; i++)
        {
            rows.Add(entries[i] as JObject ?? throw new FeedException($"Row {i + 1} of {sheet} is not an object."));
        }

        return rows;
    }

    /// <summary>The text of the cell in <paramref name="member"/>; a cell without its "_t" text is an error naming it.</summary>
    public static string CellText(JObject row, string member, int rowNumber, string sheet)
    {
        var cell = row[member] ?? throw new FeedException($"Row {rowNumber} of {sheet} has no column '{member}'.");
        if (cell is JObject holder && holder["_t"] is JValue { Type: JTokenType.String } text)
        {
            return (string)text!;
        }

        throw new FeedException($"Row {rowNumber} of {sheet}: column '{member}' holds no cell text.");
    }

    private static JToken Rename(JToken token)
    {
        switch (token)
        {
            case JObject obj:
                var renamed = new JObject();
                foreach (var property in obj.Properties())
                {
                    renamed[property.Name.Replace('$', '_')] = Rename(property.Value);
                }

                return renamed;
            case JArray array:
                var copy = new JArray();
                foreach (var item in array)
                {
                    copy.Add(Rename(item));
                }

                return copy;
            default:
                return token;
        }
    }
}
