using System.Globalization;
using Cafe.Rules.Text;
using Newtonsoft.Json.Linq;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>
/// Turns every row of a sheet into a JSON object, typing each cell by the prefix of its column's name, keyed by
/// the row's "key-" column or else its first filled plain or "date-" column.
/// </summary>
public sealed class GenericParser
{
    public const int DefaultMaxDepth = 8;

    private readonly IFeedSource _source;
    private readonly TimeZoneInfo _timeZone;
    private readonly int _maxDepth;

    /// <param name="timeZone">The zone "date-" cells are written in; the machine's own when not given.</param>
    /// <param name="maxDepth">How deep "calc-" cells may nest sheets within sheets.</param>
    public GenericParser(IFeedSource source, TimeZoneInfo? timeZone = null, int maxDepth = DefaultMaxDepth)
    {
        ArgumentNullException.ThrowIfNull(source);
        _source = source;
        _timeZone = timeZone ?? TimeZoneInfo.Local;
        _maxDepth = maxDepth;
    }

    public Dictionary<string, JObject> ParseSheetToObject(string spreadsheetID, int sheetNumber) =>
        Parse(spreadsheetID, sheetNumber, new HashSet<(string, int)>(), 0);

    public string ParseSheetToString(string spreadsheetID, int sheetNumber)
    {
        var map = ParseSheetToObject(spreadsheetID, sheetNumber);
        return JsonText.Write(ToObject(map));
    }

    private static JObject ToObject(Dictionary<string, JObject> map)
    {
        var result = new JObject();
        foreach (var (key, row) in map)
        {
            result[key] = row;
        }

        return result;
    }

    // The sheets on the way to this one: a sheet that names itself again through "calc-" cells would never end.
    private Dictionary<string, JObject> Parse(string spreadsheetId, int sheetNumber, HashSet<(string, int)> path, int depth)
    {
        FeedSheet.CheckId(spreadsheetId);
        var sheet = FeedSheet.Describe(spreadsheetId, sheetNumber);
        if (depth > _maxDepth)
        {
            throw new FeedException($"Reading {sheet}: \"calc-\" sheets nest deeper than {_maxDepth}.");
        }

        if (!path.Add((spreadsheetId, sheetNumber)))
        {
            throw new FeedException($"Reading {sheet}: \"calc-\" cells lead back to this sheet.");
        }

        var rows = FeedRows.Read(_source.Fetch(spreadsheetId, sheetNumber), spreadsheetId, sheetNumber);
        var result = new Dictionary<string, JObject>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (key, row) = ReadRow(rows[i], i + 1, sheet, path, depth);
            result[key] = row;
        }

        path.Remove((spreadsheetId, sheetNumber));
        return result;
    }

    private (string Key, JObject Row) ReadRow(JObject source, int rowNumber, string sheet, HashSet<(string, int)> path, int depth)
    {
        var row = new JObject();
        var key = string.Empty;
        foreach (var member in source.Properties())
        {
            if (!member.Name.Contains("gsx", StringComparison.Ordinal) || member.Name.Contains("ignorefield", StringComparison.Ordinal))
            {
                continue;
            }

            var column = member.Name.Replace("gsx_", string.Empty, StringComparison.Ordinal);
            var text = FeedRows.CellText(source, member.Name, rowNumber, sheet);
            var keying = WriteCell(row, column, text, rowNumber, sheet, path, depth);
            if (column.StartsWith("key-", StringComparison.Ordinal))
            {
                key = keying;
            }
            else if (key.Length == 0 && keying.Length > 0)
            {
                key = keying;
            }
        }

        return (key, row);
    }

    /// <summary>Writes the cell's member and returns the text the column offers as the row key (empty for most typed columns).</summary>
    private string WriteCell(JObject row, string column, string text, int rowNumber, string sheet, HashSet<(string, int)> path, int depth)
    {
        if (Typed(column, "int-", out var name))
        {
            var number = TextNumbers.ReadWholeNumber(text);
            row[name] = number is int whole ? new JValue(whole) : JValue.CreateNull();
            return string.Empty;
        }

        if (Typed(column, "bool-", out name))
        {
            row[name] = new JValue(text.ToLowerInvariant() is "true" or "verdadero" or "si" or "sí");
            return string.Empty;
        }

        if (Typed(column, "date-", out name))
        {
            row[name] = new JValue(ReadDate(text, column, rowNumber, sheet));
            return text;
        }

        if (Typed(column, "float-", out name))
        {
            row[name] = new JValue(TextNumbers.ReadDecimalNumber(text));
            return string.Empty;
        }

        if (Typed(column, "list-", out name))
        {
            if (text.Length > 0)
            {
                var list = new JArray();
                foreach (var piece in text.Split(','))
                {
                    list.Add(piece.Trim());
                }

                row[name] = list;
            }

            return string.Empty;
        }

        if (Typed(column, "listfloat-", out name) || Typed(column, "listint-", out name))
        {
            row[name] = Decimals(text);
            return string.Empty;
        }

        if (Typed(column, "matrixfloat-", out name))
        {
            var matrix = new JArray();
            foreach (var piece in text.Split("],["))
            {
                matrix.Add(Decimals(piece.Replace("[", string.Empty).Replace("]", string.Empty)));
            }

            row[name] = matrix;
            return string.Empty;
        }

        if (Typed(column, "calc-", out name))
        {
            var pieces = text.Split(',');
            var nestedId = pieces[0].Trim();
            var nestedSheet = pieces.Length > 1 ? TextNumbers.ReadWholeNumber(pieces[1]) ?? 0 : 0;
            row[name] = ToObject(Parse(nestedId, nestedSheet, path, depth + 1));
            return string.Empty;
        }

        if (Typed(column, "key-", out name))
        {
            row[name] = text;
            return text;
        }

        row[column] = text;
        return text;
    }

    private static bool Typed(string column, string prefix, out string name)
    {
        name = column.Replace(prefix, string.Empty, StringComparison.Ordinal);
        return column.StartsWith(prefix, StringComparison.Ordinal);
    }

    private static JArray Decimals(string text)
    {
        var list = new JArray();
        foreach (var piece in text.Split(','))
        {
            list.Add(new JValue(TextNumbers.ReadDecimalNumber(piece)));
        }

        return list;
    }

    /// <summary>Seconds since 1970-01-01 UTC of a "dd/MM/yyyy HH:mm:ss" cell written in the parser's time zone.</summary>
    private long ReadDate(string text, string column, int rowNumber, string sheet)
    {
        if (!DateTime.TryParseExact(text, "dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var local))
        {
            throw new FeedException(
                $"Row {rowNumber}, column '{column}' of {sheet}: '{text}' is not a date of the form dd/MM/yyyy HH:mm:ss.");
        }

        try
        {
            var utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), _timeZone);
            return (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
        }
        catch (ArgumentException e)
        {
            throw new FeedException(
                $"Row {rowNumber}, column '{column}' of {sheet}: '{text}' does not exist in time zone {_timeZone.Id}.", e);
        }
    }
}
