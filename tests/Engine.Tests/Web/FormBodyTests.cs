/*
 * Checks a reusable form body against the platform's own URL-encoded form content, byte for byte,
 * and by reading its fields back. Fields are appended in order, and Clear empties the body so that
 * the same instance can hold the next one. The shared values cover empty text, reserved and
 * control characters, text beyond ASCII, broken surrogate pairs and long input.
 */
using System.Text;
using Cafe.Engine.Web;

namespace Cafe.Engine.Tests.Web;

public sealed class FormBodyTests
{
    public static TheoryData<string, string> Values => new()
    {
        { "data", "" },
        { "data", "{\"id_user\":\"42\",\"name\":\"Caf\u00e9 & co\"}" },
        { "data", "a b+c%20d%e=f&g" },
        { "data", "-_.~!*'()[]/?:@#$,;\"\\" },
        { "data", "\u00e9\u4e2d\U0001F600" },
        { "data", "lone \ud800 high and lone \udc00 low, \udc00\ud800 swapped" },
        { "da ta&=", "\t\r\n\u007f\u0000" },
        { "body", "H4sIAAAAAAAA/6tWKkktLlGyUlAqLU4tUtJRSsxJLkktLgHyU/Lz9ZRqAQA+" },
        { "data", new string('\u4e2d', 3000) + " " + new string('a', 3000) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public async Task A_body_holds_the_bytes_a_form_of_the_same_fields_sends(string name, string value)
    {
        // Both encoders walk this same dictionary, so the fields come in the same order and the
        // bytes can be compared directly.
        var fields = new Dictionary<string, string> { [name] = value, ["data2"] = "0123456789abcdef0123456789abcdef" };
        var body = new FormBody();

        foreach (var (field, text) in fields)
        {
            body.Add(field, text);
        }

        using var form = new FormUrlEncodedContent(fields);
        Assert.Equal(await form.ReadAsByteArrayAsync(), body.Bytes.ToArray());
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void A_body_reads_back_as_its_fields(string name, string value)
    {
        var body = new FormBody();
        body.Add(name, value);
        // A second field proves that an "&" or "=" inside the first one's name or value does not
        // split it.
        body.Add("data2", "sig");

        var fields = body.ToFields();

        // A lone surrogate has no UTF-8 form: it goes over the wire as the replacement character, and reads back so.
        var sent = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(value));
        Assert.Equal([new(name, sent), new("data2", "sig")], fields.ToList());
    }

    [Fact]
    public void A_body_written_again_after_a_longer_one_holds_only_its_own_fields()
    {
        var body = new FormBody();
        // The long first body enlarges the buffers; anything left of it would show up after the
        // short one.
        body.Add("data", new string('x', 5000) + " \u00e9");
        body.Add("data2", "first");

        body.Clear();
        body.Add("data", "{}");

        Assert.Equal("data=%7B%7D", Encoding.ASCII.GetString(body.Bytes.Span));
        Assert.Equal([new("data", "{}")], body.ToFields().ToList());
    }

    /// <summary>
    /// The length is that of the Base64 text: 60,000 characters come from 45,000 bytes with no
    /// padding. The smaller upload may leave up to six bytes per character in the buffers, while
    /// the larger one must leave no more than 4 KB.
    /// </summary>
    [Theory]
    [InlineData(60_000, 6 * 60_000)]
    [InlineData(400_000, 4 * 1024)]
    public async Task A_cleared_body_keeps_buffers_bounded_by_what_it_sent_and_writes_the_next_body_as_a_form_does(int length, int mostKept)
    {
        // A save upload's shape: Base64 with its few escaped "+", "/" and "=".
        var deflated = new byte[length * 3 / 4];
        // The fixed seed makes the upload, and so the number of escaped characters, repeatable
        // within a given runtime.
        new Random(3).NextBytes(deflated);
        var upload = Convert.ToBase64String(deflated);
        var body = new FormBody();
        body.Add("data", upload);
        body.Add("data2", "0123456789abcdef0123456789abcdef");

        body.Clear();

        // Measured after Clear and before the next Add, so it counts what is held between two
        // bodies.
        Assert.InRange(body.KeptBytes, 0, mostKept);
        var fields = new Dictionary<string, string> { ["data"] = "{\"id_user\":\"42\",\"name\":\"Caf\u00e9 & co\"}", ["data2"] = "sig" };
        foreach (var (field, text) in fields)
        {
            body.Add(field, text);
        }

        using var form = new FormUrlEncodedContent(fields);
        // The next body must still be encoded correctly, even where clearing gave the large
        // buffers up.
        Assert.Equal(await form.ReadAsByteArrayAsync(), body.Bytes.ToArray());
    }

    [Fact]
    public void An_empty_body_has_no_bytes_and_no_fields()
    {
        var body = new FormBody();

        Assert.True(body.Bytes.IsEmpty);
        // No bytes mean no fields, rather than one field with an empty name.
        Assert.Empty(body.ToFields());
    }
}
