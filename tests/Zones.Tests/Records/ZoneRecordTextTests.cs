/*
 * Writes the same ZoneRecordsRoot twice, through Json.NET's serializer and through
 * BoxFreeJsonWriter, and compares the texts, the former being the measure. Changes holds named
 * edits to a fresh root: one test applies a single edit, the other applies them together and
 * repeats the comparison under two type-name settings. Both ways use the same serializer object,
 * so settings and contracts cannot differ between them. The classes at the end supply members
 * whose value is not of the declared class, or which carry a setting of their own.
 */
using System.Text;
using Cafe.Domains.Zones.Common;
using Cafe.Game.TimedJobs;
using Cafe.Modules.BuildJobs;
using Cafe.Modules.Save.BoxFree;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Domains.Zones.Tests.Records;

/// <summary>
/// The save's box-free writer writes the zones' records itself instead of through their converter; the text must be
/// the converter's, character for character: its tag first, then every member written as a value on its own (so a
/// member of another class than declared carries no tag of its own, while the records inside it do).
/// </summary>
public sealed class ZoneRecordTextTests
{
    /// <summary>
    /// The edits change the root in place. Those to r.plain also show under zones["TABLE_1"], which
    /// is the same object, and when applied together one edit can overwrite another: timedJob is
    /// set by one and set to null by another.
    /// </summary>
    private static readonly Dictionary<string, Action<ZoneRecordsRoot>> Changes = new()
    {
        ["as made"] = _ => { },
        ["a working zone with a build, fractions and no numbers"] = r =>
        {
            r.plain.level = int.MaxValue;
            // A third has no exact decimal form, and NaN has no JSON number, so the serializer's
            // float settings decide their text.
            r.plain.buildJob = new BuildJobSaveModel { duration = 1f / 3f, timeElapsed = float.NaN, speedLevel = -1 };
            // Covers the sign of negative zero, infinity, and a text whose quotes and line break
            // need escaping.
            r.plain.timedJob = new CafeTimedJobSaveModel { duration = 0.1f, timeElapsed = -0f, speedFactor = float.PositiveInfinity, type = "a \"job\"\n" };
        },
        ["a zone without its jobs"] = r => r.plain.timedJob = null,
        ["employees and storage"] = r =>
        {
            // int.MinValue has no positive counterpart in an int, so a writer that negates before
            // writing the digits would go wrong here.
            r.zones["staffed"] = new EmployeeZoneSaveModel { id = "staffed", employeeIds = [3, -1, int.MinValue] };
            // The quotes in the second key check that property names are escaped as well as
            // values.
            r.zones["store"] = new WarehouseZoneSaveModel { id = "store", storageSaveModel = new() { ["milk"] = 4, ["b \"x\""] = 0 } };
            r.zones["empty store"] = new WarehouseZoneSaveModel();
        },
        ["members of other classes than declared"] = r =>
        {
            // Puts a record into an object member and derived parts into members declared as the
            // base, one inside another. The number 7 has no name in TestZoneState, which declares
            // just Idle.
            var record = new TestZoneRecord
            {
                anything = new CafeTimedJobSaveModel { duration = 2.5f },
                part = new TestZoneDerivedPart { extra = 9, inner = new TestZoneDerivedPart { extra = 1 } },
                state = (TestZoneState)7,
                maybe = 5,
                parts = [new TestZoneDerivedPart(), null, new TestZonePart { size = 2 }],
            };
            r.zones["odd"] = record;
            r.list.Add(record);
        },
        ["a member with settings of its own"] = r => r.zones["quiet"] = new TestZoneQuietRecord { id = "quiet" },
        ["a zone in a list, twice, and nulls"] = r =>
        {
            // The same record now stands in the list twice as well as in the root and the
            // dictionary. It is repeated but not circular, so it must be written out in full each
            // time.
            r.list.Add(r.plain);
            r.list.Add(null);
            r.list.Add(r.plain);
            r.zones["gone"] = null;
        },
    };

    /// <summary>
    /// Hands out the names alone; the test looks the edit up again, so a failing case is reported
    /// by a readable name.
    /// </summary>
    public static TheoryData<string> Shapes() => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Zone_records_are_written_as_their_converter_writes_them(string shape)
    {
        // A fresh root for each case, because the edits would otherwise pile up.
        var root = ZoneRecordsRoot.Made();
        Changes[shape](root);

        var serializer = Serializer();
        Assert.Equal(ConverterText(root, serializer), BoxFreeText(root, serializer));
    }

    [Fact]
    public void Every_shape_at_once_is_written_as_the_converter_writes_it_through_either_type_handling()
    {
        var root = ZoneRecordsRoot.Made();
        foreach (var change in Changes.Values)
        {
            change(root);
        }

        foreach (var handling in new[] { TypeNameHandling.Auto, TypeNameHandling.None })
        {
            var serializer = Serializer(handling);
            var expected = ConverterText(root, serializer);
            Assert.Equal(expected, BoxFreeText(root, serializer));
            // Repeated on purpose: whatever the first run left behind in the serializer or its
            // contracts must not alter the second text.
            Assert.Equal(expected, BoxFreeText(root, serializer));
        }
    }

    /// <summary>
    /// A new resolver each time keeps contracts built for one serializer out of the next.
    /// FloatFormatHandling.String writes NaN and the infinities as quoted text.
    /// </summary>
    private static JsonSerializer Serializer(TypeNameHandling handling = TypeNameHandling.Auto) => JsonSerializer.Create(new JsonSerializerSettings
    {
        Formatting = Formatting.None,
        TypeNameHandling = handling,
        FloatFormatHandling = FloatFormatHandling.String,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        ContractResolver = new DefaultContractResolver(),
    });

    private static string ConverterText(ZoneRecordsRoot root, JsonSerializer serializer)
    {
        var text = new StringBuilder();
        // The writer is disposed before the text is read, so nothing is left in its buffer.
        using (var writer = new JsonTextWriter(new StringWriter(text)))
        {
            // Passing the root's own class as the declared type keeps a type tag off the root
            // itself under Auto handling; the other method passes the same type to match.
            serializer.Serialize(writer, root, typeof(ZoneRecordsRoot));
        }

        return text.ToString();
    }

    private static string BoxFreeText(ZoneRecordsRoot root, JsonSerializer serializer)
    {
        var text = new StringBuilder();
        using (var writer = new JsonTextWriter(new StringWriter(text)))
        {
            new BoxFreeJsonWriter(serializer.ContractResolver).Write(writer, root, typeof(ZoneRecordsRoot), serializer);
        }

        return text.ToString();
    }
}

/// <summary>
/// Offers a record under its own class in plain and under the base class in zones and list, so the
/// writer meets both a matching and a differing declared type.
/// </summary>
public sealed class ZoneRecordsRoot
{
    public CafeZoneSaveModel plain = new();

    public Dictionary<string, ZoneSaveModel?> zones = new(StringComparer.Ordinal);

    public List<ZoneSaveModel?> list = [];

    public static ZoneRecordsRoot Made()
    {
        var root = new ZoneRecordsRoot();
        root.plain.id = "TABLE_1";
        root.plain.templateId = "table";
        root.plain.level = 2;
        // Shares the object rather than copying it, so later edits to plain show in both places.
        root.zones["TABLE_1"] = root.plain;
        root.zones["base"] = new ZoneSaveModel { id = "base" };
        return root;
    }
}

public enum TestZoneState
{
    Idle,
}

public class TestZonePart
{
    public int size;

    public TestZonePart? inner;
}

/// <summary>
/// The inherited inner is declared as the base class, so a derived part can hold another derived
/// part there.
/// </summary>
public sealed class TestZoneDerivedPart : TestZonePart
{
    public long extra;
}

public sealed class TestZoneRecord : CafeZoneSaveModel
{
    public object? anything;

    public TestZonePart? part;

    public TestZoneState state;

    public int? maybe;

    public List<TestZonePart?> parts = [];
}

public sealed class TestZoneQuietRecord : CafeZoneSaveModel
{
    /// <summary>
    /// Left null by the test, so it must be missing from the text, although the serializer's own
    /// settings write nulls.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? note;
}
