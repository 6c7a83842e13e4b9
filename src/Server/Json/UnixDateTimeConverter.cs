/*
 * Converts between dates and a count of whole seconds by plain tick arithmetic from a fixed epoch.
 * The Kind of a date is ignored when writing, so its clock reading goes out unchanged.
 */
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>Dates as whole seconds since 1970-01-01 00:00:00, with no time-zone conversion.</summary>
public sealed class UnixDateTimeConverter : JsonConverter
{
    /// <summary>
    /// The unspecified kind lets ReadJson pair the sum with a zero offset whatever zone the machine
    /// is in.
    /// </summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public override bool CanConvert(Type objectType)
    {
        // Unwraps DateTime? and DateTimeOffset? so that both forms are matched by one test.
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return type == typeof(DateTime) || type == typeof(DateTimeOffset);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not DateTime date)
        {
            throw new JsonSerializationException("Expected date object value.");
        }

        var ticks = date.Ticks - Epoch.Ticks;
        if (ticks < 0)
        {
            throw new JsonSerializationException("Unix epoc starts January 1st, 1970");
        }

        // Integer division drops the fraction: 1.9 seconds after the epoch is written as 1.
        writer.WriteValue(ticks / TimeSpan.TicksPerSecond);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.Integer)
        {
            throw new JsonSerializationException($"Unexpected token parsing date. Expected Integer, got {reader.TokenType}.");
        }

        var date = Epoch.AddSeconds(Convert.ToInt64(reader.Value, System.Globalization.CultureInfo.InvariantCulture));
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return type == typeof(DateTimeOffset) ? (object)new DateTimeOffset(date, TimeSpan.Zero) : date;
    }
}
