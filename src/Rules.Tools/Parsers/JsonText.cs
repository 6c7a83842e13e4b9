/*
 * Turns a parser's token tree into one compact line of JSON. Write sets up the text buffer and the
 * writer, then WriteToken walks the tree recursively in its own order. Containers are opened and
 * closed by hand so that nested numbers pass the non-finite check too.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Rules.Tools.Parsers;

/// <summary>Writes parser output without spaces or line breaks; not-a-number and infinite values become null.</summary>
internal static class JsonText
{
    public static string Write(JToken token)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // Closed before the text is read, so nothing is left unflushed; StringWriter still returns
        // its text afterwards.
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None })
        {
            WriteToken(writer, token);
        }

        return text.ToString();
    }

    private static void WriteToken(JsonWriter writer, JToken token)
    {
        switch (token)
        {
            case JObject obj:
                writer.WriteStartObject();
                foreach (var property in obj.Properties())
                {
                    writer.WritePropertyName(property.Name);
                    WriteToken(writer, property.Value);
                }

                writer.WriteEndObject();
                break;
            case JArray array:
                writer.WriteStartArray();
                foreach (var item in array)
                {
                    WriteToken(writer, item);
                }

                writer.WriteEndArray();
                break;
            // Json.NET would by default write these as quoted strings such as "NaN"; here [1.5,
            // NaN] becomes [1.5,null].
            case JValue { Type: JTokenType.Float } number when !double.IsFinite(number.Value<double>()):
                writer.WriteNull();
                break;
            default:
                token.WriteTo(writer);
                break;
        }
    }
}
