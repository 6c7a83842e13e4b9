/*
 * Compares the text of the box-free save writer with that of the stock Newtonsoft serializer.
 * ShapeChanges holds named edits to a fresh BoxFreeModel; they are tried one by one, then all
 * together, with the save's settings and with default ones. SerializerText gives the expected
 * text. Further tests cover which types count as numbers, which roots the writer takes, reading
 * back, and failure on a cycle.
 */
using System.Numerics;
using Cafe.Modules.Save;
using Cafe.Modules.Save.BoxFree;
using Cafe.Server.Json;
using Cafe.TestSupport;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.Tests.Save;

/// <summary>
/// The save writes its records' numbers through typed readers instead of the serializer's boxes. The text must be the
/// serializer's own, character for character, for every shape a record takes: what is not plain goes to the
/// serializer, and what is must read as it would have written it.
/// </summary>
public sealed class BoxFreeJsonWriterTests
{
    /// <summary>
    /// Only the names go to the theory, as plain strings; the test looks the edit up again. A new
    /// entry in ShapeChanges becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Shapes() => [.. ShapeChanges.Keys];

    /// <summary>
    /// Several entries set the same member, such as boxed, share and basePart, so in the combined
    /// tests a later edit replaces an earlier one. The single-shape theory is what covers each of
    /// them.
    /// </summary>
    private static readonly Dictionary<string, Action<BoxFreeModel>> ShapeChanges = new()
    {
        ["as made"] = _ => { },
        ["numbers at their edges"] = m =>
        {
            m.count = int.MinValue;
            m.big = long.MaxValue;
            // Negative zero equals 0 in a comparison, yet its text carries a sign that must not be
            // lost.
            m.share = -0f;
            // Small enough to be written with an exponent, as 1E-07, where no ".0" is added.
            m.ratio = 1e-7;
            m.small = 255;
            // Above long.MaxValue, so it would come out wrong if it passed through a signed long.
            m.unsigned = ulong.MaxValue;
            m.flag = true;
        },
        ["floats that are not numbers"] = m =>
        {
            // JSON has no number for NaN or the infinities; Newtonsoft by default writes them as
            // quoted strings.
            m.share = float.NaN;
            m.ratio = double.PositiveInfinity;
            m.plain.weight = float.NegativeInfinity;
        },
        ["fractions"] = m =>
        {
            m.share = 0.1f;
            // A whole double keeps a decimal place, 2500.0, which tells it from an integer.
            m.ratio = 2500.0;
            m.plain.weight = 1f / 3f;
        },
        ["texts to escape and no text"] = m =>
        {
            // Quotes, backslash, newline and the control character need escapes, while é is an
            // ordinary letter outside ASCII.
            m.name = "a \"quoted\"\n\\ line\u0001 é";
            m.plain.label = null;
        },
        ["enumerations"] = m =>
        {
            m.state = BoxFreeState.Done;
            // 42 is no declared member of BoxFreeState, so it has no name to fall back on.
            m.stateProperty = (BoxFreeState)42;
        },
        ["a nested record gone and one in its place of a derived type"] = m =>
        {
            m.nested = null;
            // The value's class differs from the declared BoxFreeBasePart, which is the case where
            // a type tag matters.
            m.basePart = new BoxFreeDerivedPart { extra = 7 };
        },
        ["lists of numbers, records, nulls and derived records"] = m =>
        {
            m.numbers.AddRange([1, -2, int.MaxValue]);
            m.parts.Add(null);
            m.parts.Add(new BoxFreePart { label = "two" });
            m.baseParts.Add(new BoxFreeDerivedPart { extra = 3 });
            m.baseParts.Add(new BoxFreeBasePart { size = 2 });
            m.floats = [0.5f, float.NaN];
        },
        ["dictionaries"] = m =>
        {
            m.amounts["b \"key\""] = 2.25;
            // Added after the "b" key, so a writer that sorted its keys would be caught.
            m.amounts["a"] = 0;
            m.records["x"] = null;
            m.records["y"] = new BoxFreePart { weight = 3 };
            m.flags["on"] = true;
        },
        ["trees"] = m =>
        {
            // The big value does not fit an int, and the null and the nested object test the walk
            // through the tree.
            m.tree = JObject.Parse("""{"n":1.5,"s":"t","a":[1,null,{"f":false}],"big":12345678901234}""");
            // One array mixes int, string, float, double and decimal values, since each token in a
            // tree may hold another type.
            m.array = [1, "two", 3.25f, double.NaN, -0d, 1.5m, float.PositiveInfinity, new JObject { ["f"] = 0.1f, ["empty"] = new JObject() }, new JArray()];
        },
        ["members the serializer writes itself"] = m =>
        {
            m.boxed = 12;
            m.maybe = 5;
            m.point = new Vector3(1, 2.5f, -3);
            // Null, as in a fresh model, leaves this member out; a value makes it appear, so both
            // sides of the setting get tested.
            m.settings.ignoredWhenNull = "written";
            m.quiet.note = "written";
            m.set.Add("a");
            m.pair = new BoxFreePair(2, 3);
        },
        ["records of another class than declared, tagged here or by the serializer"] = m =>
        {
            m.boxed = new BoxFreePart { label = "boxed", weight = 0.1f };
            // -0 is an integer here and so plain 0, unlike the -0f above.
            m.baseParts.Add(new BoxFreeDerivedPart { size = -0, extra = int.MinValue });
            m.baseParts.Add(new BoxFreeGenericPart<float> { value = 2.5f });
            // Its ignoredWhenNull stays null and has to be left out of the text.
            m.baseParts.Add(new BoxFreeSettingsDerivedPart());
            m.baseRecords["derived"] = new BoxFreeDerivedPart { extra = 1 };
            m.baseRecords["base"] = new BoxFreeBasePart();
            m.basePart = new BoxFreeDerivedPart.Inner { depth = 0.5 };
        },
        ["a struct of another type than declared"] = m => m.boxed = new BoxFreePosition { x = 0.25f },
        ["structs"] = m =>
        {
            m.position = new BoxFreePosition { x = 1.25f, y = float.NaN, z = -4 };
            m.positions.Add(new BoxFreePosition { x = 9 });
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_model_is_written_as_the_serializer_writes_it(string shape)
    {
        var model = new BoxFreeModel();
        ShapeChanges[shape](model);

        var written = new GameSaveSerializerService<BoxFreeModel>(new JsonSystem(), new RecordingLog()).Serialize(model);

        // Compared as exact text, so member order, spacing and number format all count.
        Assert.Equal(SerializerText(model), written);
    }

    [Fact]
    public void Every_shape_at_once_is_written_as_the_serializer_writes_it()
    {
        var model = new BoxFreeModel();
        foreach (var change in ShapeChanges.Values)
        {
            change(model);
        }

        var service = new GameSaveSerializerService<BoxFreeModel>(new JsonSystem(), new RecordingLog());

        // Twice: the second write runs on the writers the first one made.
        Assert.Equal(SerializerText(model), service.Serialize(model));
        Assert.Equal(SerializerText(model), service.Serialize(model));
    }

    /// <summary>Without type names (the kept trees' serializer) a record of a derived class is written without its tag.</summary>
    [Fact]
    public void Every_shape_at_once_is_written_as_a_default_serializer_writes_it()
    {
        var model = new BoxFreeModel();
        foreach (var change in ShapeChanges.Values)
        {
            change(model);
        }

        // Default settings add no type names, and JsonConvert.SerializeObject below starts from
        // the same defaults.
        var serializer = JsonSerializer.CreateDefault();
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        // The block closes the JSON writer before the text is read; closing it also closes the
        // StringWriter, whose text stays readable.
        using (var writer = new JsonTextWriter(text))
        {
            new BoxFreeJsonWriter(serializer.ContractResolver).Write(writer, model, typeof(BoxFreeModel), serializer);
        }

        Assert.Equal(JsonConvert.SerializeObject(model), text.ToString());
        Assert.DoesNotContain("$type", text.ToString(), StringComparison.Ordinal);
    }

    /// <summary>The rule of what is a number and the writer's own list must name the same types.</summary>
    [Theory]
    [InlineData(typeof(int))]
    [InlineData(typeof(long))]
    [InlineData(typeof(float))]
    [InlineData(typeof(double))]
    [InlineData(typeof(bool))]
    [InlineData(typeof(short))]
    [InlineData(typeof(byte))]
    [InlineData(typeof(uint))]
    [InlineData(typeof(ulong))]
    [InlineData(typeof(ushort))]
    [InlineData(typeof(sbyte))]
    [InlineData(typeof(char))]
    [InlineData(typeof(nint))]
    [InlineData(typeof(nuint))]
    [InlineData(typeof(decimal))]
    public void A_type_is_taken_as_a_number_exactly_when_the_writer_writes_it_as_one(Type type)
    {
        var write = typeof(JsonNumbers).GetMethod(nameof(JsonNumbers.Write))!.MakeGenericMethod(type);
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        writer.WriteStartArray();

        // The type is known only at run time, hence the call by reflection with a zero value of
        // that type. A throw inside Write arrives wrapped, but any exception at all means that the
        // type was not written.
        var written = Record.Exception(() => write.Invoke(null, [writer, Activator.CreateInstance(type), new FloatTexts()]));

        // Checked both ways: a type that IsNumber accepts must be written, and one it refuses must
        // throw.
        Assert.Equal(JsonNumbers.IsNumber(type), written is null);
    }

    [Fact]
    public void A_plain_root_is_written_here_and_one_with_settings_of_its_own_by_the_serializer()
    {
        var serializer = JsonSerializer.Create(GameSaveSerializerService<BoxFreeModel>.Settings(new JsonSystem()));

        Assert.True(new BoxFreeJsonWriter(serializer.ContractResolver).TakeRoot(typeof(BoxFreeModel), serializer));
        // BoxFreeSettingsPart has a member with its own null handling, so the writer declines it
        // as a root.
        Assert.False(new BoxFreeJsonWriter(serializer.ContractResolver).TakeRoot(typeof(BoxFreeSettingsPart), serializer));
    }

    [Fact]
    public void A_model_written_here_reads_back_as_it_was()
    {
        var model = new BoxFreeModel { count = 3, share = 0.75f, state = BoxFreeState.Done };
        model.parts.Add(new BoxFreePart { label = "p", weight = 2 });
        model.baseParts.Add(new BoxFreeDerivedPart { extra = 4 });
        var service = new GameSaveSerializerService<BoxFreeModel>(new JsonSystem(), new RecordingLog());

        var read = service.Deserialize(service.Serialize(model)!)!;

        // The model has no equality by value, so the two are compared through their serialized
        // text.
        Assert.Equal(SerializerText(model), SerializerText(read));
        // The list is declared with the base class, so the derived class can only come back
        // through the type tag in the text.
        Assert.IsType<BoxFreeDerivedPart>(read.baseParts[0]);
    }

    [Fact]
    public void A_record_that_refers_to_itself_fails_the_save_as_the_serializer_fails_it()
    {
        var model = new BoxFreeModel();
        model.loop = new BoxFreeLoop();
        // The shortest cycle there is: the record is its own next.
        model.loop.next = model.loop;
        var log = new RecordingLog();

        // The service turns the failure into null and a logged error, while the bare serializer
        // below throws.
        Assert.Null(new GameSaveSerializerService<BoxFreeModel>(new JsonSystem(), log).Serialize(model));
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Error, "Failed to serialize save model."));
        Assert.Throws<JsonSerializationException>(() => SerializerText(model));
    }

    /// <summary>
    /// Gives the reference text from a fresh serializer with the save service's own settings, so a
    /// difference comes from the writer and not from the configuration.
    /// </summary>
    private static string SerializerText(BoxFreeModel model)
    {
        var serializer = JsonSerializer.Create(GameSaveSerializerService<BoxFreeModel>.Settings(new JsonSystem()));
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text))
        {
            serializer.Serialize(writer, model, typeof(BoxFreeModel));
        }

        return text.ToString();
    }
}
