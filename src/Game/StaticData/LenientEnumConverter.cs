using System.Globalization;
using Newtonsoft.Json;

namespace Cafe.Game.StaticData;

/// <summary>
/// Reads an enumeration field of the game data by exact name or number; an unknown value reads as the
/// enumeration's 0 (its UNKNOWN) so that one bad row does not stop the whole game data from being read.
/// </summary>
public sealed class LenientEnumConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var enumType = Nullable.GetUnderlyingType(objectType) ?? objectType;
        switch (reader.TokenType)
        {
            case JsonToken.Null:
                return Nullable.GetUnderlyingType(objectType) is null ? Enum.ToObject(enumType, 0) : null;
            case JsonToken.Integer:
                return FromNumber(enumType, Convert.ToInt64(reader.Value, CultureInfo.InvariantCulture));
            case JsonToken.String:
                return FromText(enumType, (string?)reader.Value);
            default:
                reader.Skip();
                return Enum.ToObject(enumType, 0);
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteValue(value.ToString());
    }

    private static object FromNumber(Type enumType, long number)
    {
        var value = Enum.ToObject(enumType, number);
        return Enum.IsDefined(enumType, value) ? value : Enum.ToObject(enumType, 0);
    }

    private static object FromText(Type enumType, string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Contains(',', StringComparison.Ordinal))
        {
            return Enum.ToObject(enumType, 0);
        }

        return Enum.TryParse(enumType, text, ignoreCase: false, out var value) && Enum.IsDefined(enumType, value!)
            ? value!
            : Enum.ToObject(enumType, 0);
    }
}
