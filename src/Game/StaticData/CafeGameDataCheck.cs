using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// Checks the cafe's tables in game-data files before anything reads them: every row an object under its id, with
/// only the fields its record has, each of the record's type, and enumeration values the enumeration knows. The
/// reader itself skips what it does not know; this names the file, the table, the row and the field instead.
/// </summary>
public static class CafeGameDataCheck
{
    private static readonly IReadOnlyDictionary<string, Type> Tables = FindTables();

    /// <summary>The table names of the cafe's own records, as the game-data text spells them.</summary>
    public static IReadOnlyCollection<string> TableNames => (IReadOnlyCollection<string>)Tables.Keys;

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
                    problems.Add($"{where}: unknown field '{value.Name}'");
                    continue;
                }

                CheckValue(where, field, value.Value, problems);
            }

            if (fields.ContainsKey("id") && values["id"] is { } id && id.Type == JTokenType.String && (string?)id != row.Name)
            {
                problems.Add($"{where}: field 'id' is '{(string?)id}'; it must repeat the row's id");
            }
        }
    }

    // The JSON keys of a record: its public fields and settable properties, as the reader maps them.
    private static Dictionary<string, (string Name, Type FieldType, MemberInfo Member)> Members(Type recordType)
    {
        var members = new Dictionary<string, (string Name, Type FieldType, MemberInfo Member)>(StringComparer.Ordinal);
        foreach (var field in recordType.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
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
                    if (member.GetCustomAttribute<RefersToAttribute>() is not { } reference || !ids.TryGetValue(reference.Table, out var targets))
                    {
                        continue;
                    }

                    foreach (var row in rows.Properties())
                    {
                        if (row.Value is JObject values && values[name] is { } value)
                        {
                            CheckReference($"{fileName}: table '{table.Name}', row '{row.Name}'", name, value, reference.Table, targets, problems);
                        }
                    }
                }
            }
        }

        return problems;
    }

    private static void CheckReference(string where, string field, JToken value, string table, HashSet<string> targets, List<string> problems)
    {
        foreach (var token in value.Type == JTokenType.Array ? (IEnumerable<JToken>)value.Children() : [value])
        {
            if (token.Type == JTokenType.String && (string?)token is { Length: > 0 } id && !targets.Contains(id))
            {
                problems.Add($"{where}: field '{field}' names '{id}', which table '{table}' has not");
            }
        }
    }

    // A count or a wait of 0 or less, or a price below 0, is no figure the game can play with.
    private static void CheckSign(string where, (string Name, Type FieldType, MemberInfo Member) field, JToken value, List<string> problems)
    {
        var positive = field.Member.IsDefined(typeof(PositiveAttribute));
        if (!positive && !field.Member.IsDefined(typeof(NotNegativeAttribute)))
        {
            return;
        }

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

    private static void CheckValue(string where, (string Name, Type FieldType, MemberInfo Member) field, JToken value, List<string> problems)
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
            value.ToObject(field.FieldType);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            problems.Add($"{where}: field '{field.Name}' cannot be read as {Describe(field.FieldType)} ({value.Type})");
            return;
        }

        CheckSign(where, field, value, problems);
    }

    private static string Describe(Type type) => type.IsArray ? "a list of " + type.GetElementType()!.Name : type.IsGenericType ? "a list of " + type.GetGenericArguments()[0].Name : type.Name;

    private static Dictionary<string, Type> FindTables()
    {
        var tables = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var field in typeof(CafeGameStaticModel).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            {
                tables[field.Name] = field.FieldType.GetGenericArguments()[1];
            }
        }

        return tables;
    }
}
