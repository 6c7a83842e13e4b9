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
    private static Dictionary<string, (string Name, Type FieldType)> Members(Type recordType)
    {
        var members = new Dictionary<string, (string Name, Type FieldType)>(StringComparer.Ordinal);
        foreach (var field in recordType.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            {
                members[field.Name] = (field.Name, field.FieldType);
            }
        }

        foreach (var property in recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.CanWrite && property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            {
                members[property.Name] = (property.Name, property.PropertyType);
            }
        }

        return members;
    }

    private static void CheckValue(string where, (string Name, Type FieldType) field, JToken value, List<string> problems)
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
        }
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
