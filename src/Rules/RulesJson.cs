using System.Text.Json;

namespace Cafe.Rules;

/// <summary>The reader settings for definition texts: the keys are the public field names as they stand.</summary>
internal static class RulesJson
{
    // Made read-only at once, so the one shared instance can never be changed by a caller.
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public static List<T> ReadArray<T>(string json, string what)
    {
        using var document = JsonDocument.Parse(json);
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

            list.Add(element.Deserialize<T>(Options)
                ?? throw new RulesDefinitionException($"{what}: element {index} could not be read."));
            index++;
        }

        return list;
    }
}
