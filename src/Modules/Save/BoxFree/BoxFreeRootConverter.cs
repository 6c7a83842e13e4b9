using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// The root record's converter, so that the serializer hands its own running writer to <see cref="BoxFreeJsonWriter"/>:
/// what is not plain goes back to it as part of the same write rather than as a new one each time.
/// </summary>
internal sealed class BoxFreeRootConverter(JsonValueWriter root) : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        root.Write(writer, value, serializer, 1);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("The root record is read by the serializer itself.");
}
