using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cafe.Rules.Gacha;

/// <summary>Reads the members of a gacha definition, refusing values of the wrong kind with a message that names the key.</summary>
internal static class GachaJson
{
    public static string? OptionalText(JsonObject node, string key, string? absent)
    {
        var value = node[key];
        if (value is null)
        {
            return absent;
        }

        return value is JsonValue text && text.GetValueKind() == JsonValueKind.String
            ? text.GetValue<string>()
            : throw new RulesDefinitionException($"Gacha definition: \"{key}\" must be a text.");
    }

    /// <summary>A whole number; a fraction rounds to the nearest, halves to the even one.</summary>
    public static int OptionalWhole(JsonObject node, string key, int absent)
    {
        if (!node.TryGetPropertyValue(key, out var value) || value is null)
        {
            return absent;
        }

        return ToWhole(value) ?? throw new RulesDefinitionException($"Gacha definition: \"{key}\" must be a number.");
    }

    public static int? ToWhole(JsonNode? value)
    {
        if (value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number)
        {
            return null;
        }

        var rounded = Math.Round(number.GetValue<double>(), MidpointRounding.ToEven);
        return (int)Math.Clamp(rounded, int.MinValue, int.MaxValue);
    }

    /// <summary>1 when the key is absent; an explicit null reads as 0, so such an entry is never drawn.</summary>
    public static double OptionalProbability(JsonObject node, string key)
    {
        if (!node.TryGetPropertyValue(key, out var value))
        {
            return 1;
        }

        if (value is null)
        {
            return 0;
        }

        return value is JsonValue number && number.GetValueKind() == JsonValueKind.Number
            ? number.GetValue<double>()
            : throw new RulesDefinitionException($"Gacha definition: \"{key}\" must be a number.");
    }

    public static bool OptionalBool(JsonObject node, string key)
    {
        var value = node[key];
        if (value is null)
        {
            return false;
        }

        return value.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new RulesDefinitionException($"Gacha definition: \"{key}\" must be true or false."),
        };
    }
}
