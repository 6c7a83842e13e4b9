using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>Writes a value of one type, the type it was made for.</summary>
internal abstract class JsonValueWriter
{
    public abstract void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth);
}
