using System.Reflection;
using Cafe.Server.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// Checks the tables of game-data files before anything reads them, the cafe's own and the shared model's: every row an object under its id, with
/// only the fields its record has, each of the record's type, and enumeration values the enumeration knows. The
/// reader itself skips what it does not know; this names the file, the table, the row and the field instead.
/// </summary>
public static class CafeGameDataCheck
{
    private static readonly IReadOnlyDictionary<string, Type> Tables = FindTables();

    // The game's own reader converts with these (dates as Unix seconds among them); the check reads values the same way.
    private static readonly JsonSerializer Reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        Converters = [.. new JsonSystem().Converters],
        DateParseHandling = DateParseHandling.None,
    });

    /// <summary>The table names of the cafe's own records, as the game-data text spells them.</summary>
    public static IReadOnlyCollection<string> TableNames { get; } = FindCafeTableNames();

    /// <summary>Checks every *.json file of a folder, in name order.</summary>
    public static IReadOnlyList<string> CheckFolder(string folder)
    {
        var problems = new List<string>();
        var files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            problems.AddRange(Check(Path.GetFileName(file), File.ReadAllText(file)));
        }

        return problems;
    }

    /// <summary>The problems of one file's text; members that are not cafe tables are left to their own readers.</summary>
    public static IReadOnlyList<string> Check(string fileName, string json)
    {
        var problems = new List<string>();
        JObject root;
        try
        {
            root = JObject.Parse(json);
        }
        catch (JsonReaderException error)
        {
            problems.Add($"{fileName}: not one JSON object ({error.Message})");
            return problems;
        }

        foreach (var table in root.Properties())
        {
            if (Tables.TryGetValue(table.Name, out var recordType))
            {
                CheckTable(fileName, table, recordType, problems);
            }
        }

        return problems;
    }

    private static void CheckTable(string fileName, JProperty table, Type recordType, List<string> problems)
    {
        if (table.Value is not JObject rows)
        {
            problems.Add($"{fileName}: table '{table.Name}' must be an object from id to row, not {table.Value.Type}");
            return;
        }

        var fields = Members(recordType);
        var keepsUnknown = KeepsUnknownFields(recordType);
        foreach (var row in rows.Properties())
        {
            var where = $"{fileName}: table '{table.Name}', row '{row.Name}'";
            if (row.Value is not JObject values)
            {
                problems.Add($"{where}: must be an object, not {row.Value.Type}");
                continue;
            }

            foreach (var value in values.Properties())
            {
                if (!fields.TryGetValue(value.Name, out var field))
                {
                    if (!keepsUnknown)
                    {
                        problems.Add($"{where}: unknown field '{value.Name}'");
                    }

                    continue;
                }

                CheckValue(where, table.Name, field, value.Value, values, problems);
            }

            foreach (var (name, _, member) in fields.Values)
            {
                if (member.IsDefined(typeof(RequiredAttribute)) && values[name] is null)
                {
                    problems.Add($"{where}: field '{name}' is missing; every row must give it");
                }
            }

            if (fields.ContainsKey("id") && values["id"] is { } id && id.Type == JTokenType.String && (string?)id != row.Name)
            {
                problems.Add($"{where}: field 'id' is '{(string?)id}'; it must repeat the row's id");
            }
        }
    }

    // A record that keeps the members it does not name (stored and returned as read) has no unknown field.
    private static bool KeepsUnknownFields(Type recordType)
    {
        foreach (var field in recordType.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(JsonExtensionDataAttribute)))
            {
                return true;
            }
        }

        return false;
    }

    // The JSON keys of a record: its public fields and settable properties, as the reader maps them.
    private static Dictionary<string, (string Name, Type FieldType, MemberInfo Member)> Members(Type recordType)
    {
        var members = new Dictionary<string, (string Name, Type FieldType, MemberInfo Member)>(StringComparer.Ordinal);
        foreach (var field in recordType.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetCustomAttribute<JsonIgnoreAttribute>() is null && !field.IsDefined(typeof(JsonExtensionDataAttribute)))
            {
                members[field.Name] = (field.Name, field.FieldType, field);
            }
        }

        foreach (var property in recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.CanWrite && property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            {
                members[property.Name] = (property.Name, property.PropertyType, property);
            }
        }

        return members;
    }

    /// <summary>
    /// The fields that name rows of other tables, over the tables of every file given: a name that no file's table
    /// holds is dangling. A table that no file gives is not checked against, as it comes with its domain.
    /// </summary>
    public static IReadOnlyList<string> CheckReferences(IReadOnlyList<(string FileName, string Json)> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        var problems = new List<string>();
        var roots = new List<(string FileName, JObject Root)>();
        var ids = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var (fileName, json) in files)
        {
            JObject root;
            try
            {
                root = JObject.Parse(json);
            }
            catch (JsonReaderException)
            {
                // Told by the file's own check.
                continue;
            }

            roots.Add((fileName, root));
            foreach (var table in root.Properties())
            {
                if (Tables.ContainsKey(table.Name) && table.Value is JObject rows)
                {
                    if (!ids.TryGetValue(table.Name, out var set))
                    {
                        ids[table.Name] = set = new HashSet<string>(StringComparer.Ordinal);
                    }

                    foreach (var row in rows.Properties())
                    {
                        set.Add(row.Name);
                    }
                }
            }
        }

        foreach (var (fileName, root) in roots)
        {
            foreach (var table in root.Properties())
            {
                if (!Tables.TryGetValue(table.Name, out var recordType) || table.Value is not JObject rows)
                {
                    continue;
                }

                foreach (var (name, _, member) in Members(recordType).Values)
                {
                    if (ReferenceOf(table.Name, name, member) is not var (target, none) || !ids.TryGetValue(target, out var targets))
                    {
                        continue;
                    }

                    foreach (var row in rows.Properties())
                    {
                        if (row.Value is JObject values && values[name] is { } value)
                        {
                            CheckReference($"{fileName}: table '{table.Name}', row '{row.Name}'", name, value, target, none, targets, problems);
                        }
                    }
                }
            }
        }

        return problems;
    }

    // The table a field names rows of, and the text that names none; null when it names no table.
    private static (string Table, string None)? ReferenceOf(string table, string field, MemberInfo member)
    {
        if (member.GetCustomAttribute<RefersToAttribute>() is { } reference)
        {
            return (reference.Table, string.Empty);
        }

        foreach (var rule in SharedTableRules.All)
        {
            if (rule.Kind == FieldRuleKind.RefersTo && rule.Table == table && rule.Field == field && rule.Target is { } target)
            {
                return (target, rule.None);
            }
        }

        return null;
    }

    // The sign a field's numbers must have: by its record's attribute or by the shared tables' rules.
    private static FieldRuleKind? SignOf(string table, string field, MemberInfo member, JObject row)
    {
        if (member.IsDefined(typeof(PositiveAttribute)))
        {
            return FieldRuleKind.Positive;
        }

        if (member.IsDefined(typeof(NotNegativeAttribute)))
        {
            return FieldRuleKind.NotNegative;
        }

        foreach (var rule in SharedTableRules.All)
        {
            if (rule.Kind != FieldRuleKind.RefersTo && rule.Table == table && rule.Field == field
                && (rule.WhenNamed is null || (row[rule.WhenNamed] is { Type: JTokenType.String } named && (string?)named is { Length: > 0 } name && name != rule.None)))
            {
                return rule.Kind;
            }
        }

        return null;
    }

    private static void CheckReference(string where, string field, JToken value, string table, string none, HashSet<string> targets, List<string> problems)
    {
        foreach (var token in value.Type == JTokenType.Array ? (IEnumerable<JToken>)value.Children() : [value])
        {
            if (token.Type == JTokenType.String && (string?)token is { Length: > 0 } id && id != none && !targets.Contains(id))
            {
                problems.Add($"{where}: field '{field}' names '{id}', which table '{table}' has not");
            }
        }
    }

    // A count or a wait of 0 or less, or a price below 0, is no figure the game can play with.
    private static void CheckSign(string where, string table, (string Name, Type FieldType, MemberInfo Member) field, JToken value, JObject row, List<string> problems)
    {
        if (SignOf(table, field.Name, field.Member, row) is not { } sign)
        {
            return;
        }

        var positive = sign == FieldRuleKind.Positive;

        foreach (var token in value.Type == JTokenType.Array ? (IEnumerable<JToken>)value.Children() : [value])
        {
            if (token.Type is not (JTokenType.Integer or JTokenType.Float))
            {
                continue;
            }

            var number = (double)token;
            if (positive ? number <= 0 : number < 0)
            {
                problems.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"{where}: field '{field.Name}' has {number}; it must be {(positive ? "more than 0" : "0 or more")}"));
            }
        }
    }

    private static void CheckValue(string where, string table, (string Name, Type FieldType, MemberInfo Member) field, JToken value, JObject row, List<string> problems)
    {
        var enumType = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
        if (enumType.IsEnum)
        {
            var known = value.Type switch
            {
                JTokenType.String => Enum.TryParse(enumType, (string?)value, ignoreCase: false, out var parsed) && Enum.IsDefined(enumType, parsed!) && !((string?)value)!.Contains(',', StringComparison.Ordinal),
                JTokenType.Integer => Enum.IsDefined(enumType, Enum.ToObject(enumType, (long)value)),
                _ => false,
            };
            if (!known)
            {
                problems.Add($"{where}: field '{field.Name}' has '{value}', which is no {enumType.Name} value");
            }

            return;
        }

        try
        {
            value.ToObject(field.FieldType, Reader);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            problems.Add($"{where}: field '{field.Name}' cannot be read as {Describe(field.FieldType)} ({value.Type})");
            return;
        }

        CheckSign(where, table, field, value, row, problems);
    }

    private static string Describe(Type type) => type.IsArray ? "a list of " + type.GetElementType()!.Name : type.IsGenericType ? "a list of " + type.GetGenericArguments()[0].Name : type.Name;

    private static string[] FindCafeTableNames()
    {
        var names = new List<string>();
        foreach (var field in typeof(CafeGameStaticModel).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (Tables.ContainsKey(field.Name))
            {
                names.Add(field.Name);
            }
        }

        return [.. names];
    }

    private static Dictionary<string, Type> FindTables()
    {
        var tables = new Dictionary<string, Type>(StringComparer.Ordinal);
        // The shared model's tables (store packs, configuration, template) as well as the cafe's own; a table of plain
        // texts (the sums list) has no rows to check.
        foreach (var field in typeof(CafeGameStaticModel).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Dictionary<,>) && field.FieldType.GetGenericArguments()[1] != typeof(string))
            {
                tables[field.Name] = field.FieldType.GetGenericArguments()[1];
            }
        }

        return tables;
    }
}
