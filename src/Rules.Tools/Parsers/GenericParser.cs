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
        Parse(spreadsheetID, sheetNumber, new Walk(), 0);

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

    /// <summary>
    /// One parse's state: the sheets on the way to the one being read (a sheet that names itself again through
    /// "calc-" cells would never end), and each sheet already read. A sheet reads the same wherever it is named, so
    /// it is fetched once per parse: without that, a chain whose rows each name the next sheet twice fetches the
    /// last sheet once per path to it, twice as often at every level.
    /// </summary>
    private sealed class Walk
    {
        public HashSet<(string, int)> Path { get; } = new();

        /// <summary>Each sheet read, with how many levels of "calc-" sheets lie below it.</summary>
        public Dictionary<(string, int), (JObject Sheet, int Height)> Read { get; } = new();

        /// <summary>The deepest level reached so far.</summary>
        public int Deepest { get; set; }
    }

    private JObject ParseNested(string spreadsheetId, int sheetNumber, Walk walk, int depth)
    {
        FeedSheet.CheckId(spreadsheetId);
        if (walk.Read.TryGetValue((spreadsheetId, sheetNumber), out var known))
        {
            // Named here, the sheets below it reach as deep as they would if it were read again.
            if (depth + known.Height > _maxDepth)
            {
                throw new FeedException($"Reading {FeedSheet.Describe(spreadsheetId, sheetNumber)}: \"calc-\" sheets nest deeper than {_maxDepth}.");
            }

            walk.Deepest = Math.Max(walk.Deepest, depth + known.Height);
            return (JObject)known.Sheet.DeepClone();
        }

        var above = walk.Deepest;
        walk.Deepest = depth;
        var parsed = ToObject(Parse(spreadsheetId, sheetNumber, walk, depth));
        walk.Read[(spreadsheetId, sheetNumber)] = (parsed, walk.Deepest - depth);
        walk.Deepest = Math.Max(above, walk.Deepest);
        return (JObject)parsed.DeepClone();
    }

    private Dictionary<string, JObject> Parse(string spreadsheetId, int sheetNumber, Walk walk, int depth)
    {
        var path = walk.Path;
        walk.Deepest = Math.Max(walk.Deepest, depth);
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
            var (key, row) = ReadRow(rows[i], i + 1, sheet, walk, depth);
            result[key] = row;
        }

        path.Remove((spreadsheetId, sheetNumber));
        return result;
    }

    private (string Key, JObject Row) ReadRow(JObject source, int rowNumber, string sheet, Walk walk, int depth)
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
            var keying = WriteCell(row, column, text, rowNumber, sheet, walk, depth);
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
    private string WriteCell(JObject row, string column, string text, int rowNumber, string sheet, Walk walk, int depth)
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
            row[name] = ParseNested(nestedId, nestedSheet, walk, depth + 1);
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
