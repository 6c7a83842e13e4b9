using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cafe.Rules;

/// <summary>The reader settings for definition texts: the keys are the public field names as they stand.</summary>
internal static class RulesJson
{
    // Made read-only at once, so the one shared instance can never be changed by a caller.
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        // The definitions read at every start have readers made at build time; any other type is read by reflection.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(RulesJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Each element of the text's array as a T. Text that is not JSON fails with the reader's error; JSON that does not
    /// fit the definitions (a value of the wrong kind, a member written twice) is a definition error naming the field.
    /// </summary>
    public static List<T> ReadArray<T>(string json, string what)
    {
        ArgumentNullException.ThrowIfNull(json);
        return ReadElements<T>(json, what);
    }

    /// <summary>Refuses a member written twice in one object: the reader would otherwise let the later one win unseen.</summary>
    public static void RefuseDuplicates(JsonElement element, string what, string path = "$")
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in element.EnumerateObject())
            {
                var at = path + "." + member.Name;
                if (!seen.Add(member.Name))
                {
                    throw new RulesDefinitionException($"{what}: field {at} is written twice.");
                }

                RefuseDuplicates(member.Value, what, at);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
            {
                RefuseDuplicates(item, what, path + "[" + index + "]");
                index++;
            }
        }
    }

    /// <summary>Where in the text a reader's error lies, and what it is.</summary>
    public static string Describe(JsonException e) =>
        (e.Path is { Length: > 0 } path ? $"field {path}" : $"line {e.LineNumber + 1}, position {e.BytePositionInLine + 1}")
        + ": " + FirstSentence(e.Message);

    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(" Path:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }

    private static List<T> ReadElements<T>(string json, string what)
    {
        using var document = JsonDocument.Parse(json);
        RefuseDuplicates(document.RootElement, what);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
        {
            throw new RulesDefinitionException($"{what}: the text must hold a JSON array, found {document.RootElement.ValueKind}.");
        }

        var list = new List<T>();
        var index = 0;
        foreach (var element in document.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw new RulesDefinitionException($"{what}: element {index} must be an object, found {element.ValueKind}.");
            }

            T? item;
            try
            {
                item = element.Deserialize<T>(Options);
            }
            catch (JsonException e)
            {
                throw new RulesDefinitionException($"{what}: element {index}, {Describe(e)}");
            }

            list.Add(item ?? throw new RulesDefinitionException($"{what}: element {index} could not be read."));
            index++;
        }

        return list;
    }
}
