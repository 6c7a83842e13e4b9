/*
 * Checks that a byte block wrapped for JSON is written exactly like the string of its Base64 text.
 * The same container shapes are serialized once with the plain string and once with the wrapper,
 * both to a string and into a caller's buffer, and the texts must match. Further tests use the
 * converters in another serializer and write again after a failed write.
 */
using System.Buffers;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Server.Tests.Json;

public sealed class Base64BytesTests
{
    private readonly JsonSystem _json = new();

    /// <summary>
    /// Lengths 1, 2 and 3 cover two, one and no padding characters. 768 is a multiple of 3 and
    /// gives exactly 1024 characters, so 767 and 769 test padding on either side of it.
    /// </summary>
    public static TheoryData<int> Lengths => new() { 0, 1, 2, 3, 4, 767, 768, 769, 1536, 5000 };

    private static byte[] Bytes(int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
        {
            // Since 37 is odd, the cast to a byte runs through all 256 values before repeating
            // (11, 48, 85 and so on), so misplaced or repeated blocks show up in the text.
            bytes[i] = (byte)(i * 37 + 11);
        }

        return bytes;
    }

    // The same shapes twice: once with the bytes, once with their Base64 string.
    private static IEnumerable<object?> Shapes(object value) =>
    [
        new Dictionary<string, object?> { ["body"] = value },
        new Dictionary<string, object?> { ["session"] = "s", ["body"] = value, ["data_time"] = 5 },
        new Dictionary<string, object?> { ["body"] = value, ["next"] = null },
        new Dictionary<string, object?> { ["list"] = new List<object?> { value, value, 1, "x" }, ["body"] = new Dictionary<string, object?> { ["inner"] = value } },
        new List<object?> { value },
    ];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Bytes_are_written_as_the_string_of_their_base64_text_in_every_place(int length)
    {
        var bytes = Bytes(length);
        var text = Convert.ToBase64String(bytes);
        var expected = Shapes(text).Select(s => _json.SerializeObject(s)).ToList();

        var written = Shapes(new Base64Bytes(bytes)).Select(s => _json.SerializeObject(s)).ToList();
        var buffered = Shapes(new Base64Bytes(bytes)).Select(s =>
        {
            var into = new ArrayBufferWriter<char>();
            // The buffer already holds five characters. The write must append after them, and the
            // slice from 5 drops them before the comparison.
            into.Write("kept ");
            _json.SerializeObject(s, into);
            return into.WrittenSpan[5..].ToString();
        }).ToList();

        Assert.Equal(expected, written);
        Assert.Equal(expected, buffered);
        Assert.Equal(text, new Base64Bytes(bytes).ToString());
    }

    [Fact]
    public void Another_serializer_with_the_systems_converters_writes_the_string_too()
    {
        var bytes = new Base64Bytes(Bytes(100));
        // Only the converters are taken over, so the bytes must come out right without the
        // system's other settings.
        var settings = new JsonSerializerSettings { Converters = [.. _json.Converters] };
        var shape = new Dictionary<string, object?> { ["a"] = 1, ["body"] = bytes };

        var text = JsonConvert.SerializeObject(shape, settings);

        Assert.Equal("{\"a\":1,\"body\":\"" + bytes + "\"}", text);
    }

    [Fact]
    public void A_write_that_threw_leaves_the_next_write_whole()
    {
        var bytes = new Base64Bytes(Bytes(10));
        // The bytes come before the throwing member, so the write fails when part of the text is
        // already produced; none of that may appear in the next result.
        var broken = new Dictionary<string, object?> { ["body"] = bytes, ["bad"] = new Throwing() };

        Assert.ThrowsAny<Exception>(() => _json.SerializeObject(broken));

        Assert.Equal("{\"body\":\"" + bytes + "\"}", _json.SerializeObject(new Dictionary<string, object?> { ["body"] = bytes }));
    }

    public sealed class Throwing
    {
        public int Value => throw new InvalidOperationException("no value");
    }
}
