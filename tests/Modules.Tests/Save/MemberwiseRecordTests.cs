using System.Text;
using Cafe.Modules.Save.BoxFree;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Tests.Save;

/// <summary>
/// A record whose converter writes it member by member is written by the box-free writer itself, tag first, without
/// asking the converter; a record of the same converter with a member of its own settings still goes to it.
/// </summary>
public sealed class MemberwiseRecordTests
{
    [Theory]
    [InlineData(TypeNameHandling.Auto)]
    [InlineData(TypeNameHandling.None)]
    public void A_memberwise_record_is_written_here_with_its_own_tag_wherever_it_stands(TypeNameHandling handling)
    {
        var holder = new MemberwiseHolder
        {
            exact = new MemberwiseRecord { count = 3, part = new BoxFreeDerivedPart { extra = 2 } },
            declaredAsBase = new MemberwiseRecord { count = -1 },
        };

        Assert.Equal(
            """
            {"exact":{"$kind":"MemberwiseRecord","count":3,"part":{"extra":2,"size":1}},"declaredAsBase":{"$kind":"MemberwiseRecord","count":-1,"part":null},"quiet":null}
            """,
            BoxFreeText(holder, handling));
    }

    [Fact]
    public void A_memberwise_record_with_member_settings_goes_to_its_converter()
    {
        var holder = new MemberwiseHolder { quiet = new MemberwiseQuietRecord() };

        Assert.Throws<MemberwiseConverterAsked>(() => BoxFreeText(holder, TypeNameHandling.Auto));
    }

    private static string BoxFreeText(MemberwiseHolder holder, TypeNameHandling handling)
    {
        var serializer = JsonSerializer.Create(new JsonSerializerSettings { TypeNameHandling = handling, ContractResolver = new DefaultContractResolver() });
        var text = new StringBuilder();
        using (var writer = new JsonTextWriter(new StringWriter(text)))
        {
            new BoxFreeJsonWriter(serializer.ContractResolver).Write(writer, holder, typeof(MemberwiseHolder), serializer);
        }

        return text.ToString();
    }
}

public sealed class MemberwiseHolder
{
    public MemberwiseRecord? exact;

    public object? declaredAsBase;

    public MemberwiseQuietRecord? quiet;
}

[JsonConverter(typeof(MemberwiseTestConverter))]
public class MemberwiseRecord
{
    public int count;

    public object? part;
}

[JsonConverter(typeof(MemberwiseTestConverter))]
public sealed class MemberwiseQuietRecord
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? note;
}

public sealed class MemberwiseConverterAsked : Exception
{
}

/// <summary>Fails whenever the serializer asks it to write: the records it stands for must be written by the box-free writer.</summary>
public sealed class MemberwiseTestConverter : JsonConverter, IMemberwiseRecordConverter
{
    public string TagName => "$kind";

    public string? TagOf(Type recordType) => recordType.Name;

    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new MemberwiseConverterAsked();

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
