using Cafe.Modules.Save.BoxFree;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Writes a <see cref="SaveRecordArray"/>'s records as their tree, made by the default serializer, would write: with the
/// default serializer's contracts and settings, into the save's own writer. The array is read as a tree, as before.
/// </summary>
internal sealed class SaveRecordArrayConverter : JsonConverter
{
    private readonly JsonSerializer defaults = JsonSerializer.CreateDefault();
    private readonly BoxFreeJsonWriter writers;

    public SaveRecordArrayConverter() => writers = new BoxFreeJsonWriter(defaults.ContractResolver);

    public override bool CanConvert(Type objectType) => objectType == typeof(SaveRecordArray);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not SaveRecordArray array)
        {
            writer.WriteNull();
            return;
        }

        if (array.Records is { } records)
        {
            writers.Write(writer, records, records.GetType(), defaults);
        }
        else
        {
            array.Tree.WriteTo(writer);
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(serializer);
        return reader.TokenType == JsonToken.Null ? null : new SaveRecordArray(serializer.Deserialize<JArray>(reader)!);
    }
}
