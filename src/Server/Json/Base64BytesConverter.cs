using System.Text;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>
/// Writes <see cref="Base64Bytes"/> as the string of their Base64 text. Into the JSON system's own text it writes the
/// characters straight after the writer has placed the value (Base64 needs no escapes), in pieces on the stack; into
/// any other writer it writes the string.
/// </summary>
internal sealed class Base64BytesConverter(StringBuilder text) : JsonConverter
{
    // Three bytes make four characters: a piece of 768 bytes is 1,024 characters.
    private const int PieceBytes = 768;

    private JsonWriter? _direct;

    public override bool CanRead => false;

    /// <summary>The writer whose output is <paramref name="text"/>, while it writes; null otherwise.</summary>
    public void WritingTo(JsonWriter? writer) => _direct = writer;

    public override bool CanConvert(Type objectType) => objectType == typeof(Base64Bytes);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var bytes = ((Base64Bytes)value!).Bytes.Span;
        if (!ReferenceEquals(writer, _direct))
        {
            writer.WriteValue(Convert.ToBase64String(bytes));
            return;
        }

        // The writer places a value (its separator, its state) as for any other, then the text gets the string itself.
        writer.WriteRawValue(null);
        text.Append('"');
        Span<char> piece = stackalloc char[PieceBytes / 3 * 4];
        while (!bytes.IsEmpty)
        {
            var take = Math.Min(PieceBytes, bytes.Length);
            Convert.TryToBase64Chars(bytes[..take], piece, out var written);
            text.Append(piece[..written]);
            bytes = bytes[take..];
        }

        text.Append('"');
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Base64 bytes are only written.");
}
