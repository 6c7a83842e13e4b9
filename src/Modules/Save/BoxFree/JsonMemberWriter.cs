using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>One member of a record: its name, then its value.</summary>
internal abstract class JsonMemberWriter(string name)
{
    protected string Name { get; } = name;

    public abstract void Write(JsonWriter writer, object owner, JsonSerializer serializer, int depth);

    /// <param name="onItsOwn">Whether the value is written as a value on its own, as its runtime type without a tag, rather than as the member's declared type.</param>
    public static JsonMemberWriter? Create(BoxFreeJsonWriter owner, JsonProperty property, bool onItsOwn = false)
    {
        var type = property.PropertyType!;
        var name = property.PropertyName!;
        // An enumeration is written as its number, which is what its member holds.
        var number = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        if (JsonNumbers.IsNumber(number))
        {
            if (owner.ContractOf(type).Converter is not null || MemberReader.Create(property, number) is not { } read)
            {
                return null;
            }

            return (JsonMemberWriter)Activator.CreateInstance(typeof(NumberMember<>).MakeGenericType(number), name, read, owner.Floats)!;
        }

        return new ValueMember(owner, name, property.ValueProvider!, type, onItsOwn);
    }

    private sealed class NumberMember<T>(string name, Func<object, T> read, FloatTexts floats) : JsonMemberWriter(name)
    {
        public override void Write(JsonWriter writer, object owner, JsonSerializer serializer, int depth)
        {
            writer.WritePropertyName(Name);
            JsonNumbers.Write(writer, read(owner), floats);
        }
    }

    // Texts, records, lists and trees are read as the references they are; only a struct member is boxed.
    private sealed class ValueMember(BoxFreeJsonWriter writers, string name, IValueProvider value, Type declared, bool onItsOwn) : JsonMemberWriter(name)
    {
        public override void Write(JsonWriter writer, object owner, JsonSerializer serializer, int depth)
        {
            writer.WritePropertyName(Name);
            var member = value.GetValue(owner);
            writers.WriteValue(writer, member, onItsOwn && member is not null ? member.GetType() : declared, serializer, depth);
        }
    }
}
