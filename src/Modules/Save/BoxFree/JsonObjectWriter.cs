using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>A record as an object of its members, in the contract's order.</summary>
internal sealed class JsonObjectWriter(JsonMemberWriter[] members) : JsonValueWriter
{
    private string? ownTagName;
    private string? ownTag;

    /// <summary>Whether the record's own converter tags it: it is written so whatever type its place declares.</summary>
    public bool TagsItself { get; private set; }

    public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth) =>
        Write(writer, value, ownTagName, ownTag, serializer, depth);

    /// <summary>The record with its type tag first, as the serializer writes one of another class than declared.</summary>
    public void WriteTagged(JsonWriter writer, object value, string tag, JsonSerializer serializer, int depth) =>
        Write(writer, value, JsonTypeTags.PropertyName, tag, serializer, depth);

    private void Write(JsonWriter writer, object value, string? tagName, string? tag, JsonSerializer serializer, int depth)
    {
        writer.WriteStartObject();
        if (tag is not null)
        {
            writer.WritePropertyName(tagName!);
            writer.WriteValue(tag);
        }

        foreach (var member in members)
        {
            member.Write(writer, value, serializer, depth);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// The writer of a record whose contract's converter is <paramref name="converter"/>: its tag, then its members,
    /// each value written as a value on its own. None when the record or one of its members asks for more than its
    /// members' values written in order.
    /// </summary>
    public static JsonObjectWriter? Create(BoxFreeJsonWriter owner, JsonObjectContract contract, IMemberwiseRecordConverter converter)
    {
        if (Create(owner, contract, membersOnTheirOwn: true) is not { } record)
        {
            return null;
        }

        record.TagsItself = true;
        record.ownTagName = converter.TagName;
        record.ownTag = converter.TagOf(contract.UnderlyingType);
        return record;
    }

    /// <summary>The writer of a record of plain members; none when the record or one of its members asks for more than its members' values written in order.</summary>
    public static JsonObjectWriter? Create(BoxFreeJsonWriter owner, JsonObjectContract contract) => Create(owner, contract, membersOnTheirOwn: false);

    private static JsonObjectWriter? Create(BoxFreeJsonWriter owner, JsonObjectContract contract, bool membersOnTheirOwn)
    {
        var type = contract.UnderlyingType;
        if (!JsonValueWriters.IsOurs(type) || type.IsAbstract || type.IsInterface || contract.ExtensionDataGetter is not null
            || contract.IsReference is not null || contract.ItemRequired is not null || contract.ItemNullValueHandling is not null
            || contract.ItemConverter is not null
            || contract.ItemIsReference is not null || contract.ItemTypeNameHandling is not null || contract.ItemReferenceLoopHandling is not null)
        {
            return null;
        }

        var members = new List<JsonMemberWriter>(contract.Properties.Count);
        for (var i = 0; i < contract.Properties.Count; i++)
        {
            var property = contract.Properties[i];
            if (property.Ignored || !property.Readable)
            {
                continue;
            }

            if (!IsPlain(property) || JsonMemberWriter.Create(owner, property, membersOnTheirOwn) is not { } member)
            {
                return null;
            }

            members.Add(member);
        }

        return new JsonObjectWriter([.. members]);
    }

    private static bool IsPlain(JsonProperty property) =>
        property.PropertyName is not null && property.PropertyType is not null && property.ValueProvider is not null
        && property.Converter is null && property.ShouldSerialize is null && property.GetIsSpecified is null
        && property.NullValueHandling is null && property.DefaultValueHandling is null && property.ReferenceLoopHandling is null
        && property.TypeNameHandling is null && property.IsReference is null && property.Required == Required.Default
        && property.ItemConverter is null && property.ItemIsReference is null && property.ItemTypeNameHandling is null
        && property.ItemReferenceLoopHandling is null;
}
