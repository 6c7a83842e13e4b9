/*
 * Pins down how SecretRedactor masks texts for its two outputs. Redact serves the log and keeps a
 * save body, while RedactForReport also replaces the body with its length. Both mask sensitive
 * members by name and registered secrets by value, the latter even where the JSON is broken. The
 * last tests compare results instead of fixed texts: span against string, and a reused redactor
 * against a new one.
 */
using Cafe.Server.Networking;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Networking;

public sealed class SecretRedactorTests
{
    [Fact]
    public void The_account_links_platform_proof_never_reaches_a_log_but_the_id_it_proves_does()
    {
        // The idToken value is itself JSON inside a string, so it must be masked whole; its inner
        // playerId would otherwise show up.
        const string call = """{"session":"s-123456","id":"local-player","idToken":"{\"playerId\":\"local-player\"}","idTokenSignature":"MEUCIQDabc=="}""";

        var logged = new SecretRedactor().Redact(call);

        Assert.DoesNotContain("MEUCIQDabc", logged, StringComparison.Ordinal);
        Assert.DoesNotContain("playerId", logged, StringComparison.Ordinal);
        Assert.Contains("\"id\":\"local-player\"", logged, StringComparison.Ordinal);
    }

    // Each text holds the secret "S3CRET" only where a sensitive member carries it; the rest must come through.
    [Theory]
    [InlineData("""{"a":1,"nested":{"deep":[{"token":"S3CRET"}],"x":"keep"}}""", "keep")]
    [InlineData("""[{"SESSION":"S3CRET"},{"other":"keep"}]""", "keep")]
    [InlineData("""{ "key" : { "inner" : "S3CRET", "n": [1, 2.5e3, true, false] }, "name" : "keep" }""", "keep")]
    [InlineData("""{"user_\u0073ecret":"S3CRET","quote":"a \"keep\" here"}""", "a \\\"keep\\\" here")]
    [InlineData("""{"device_id":123,"advertisingId":["S3CRET"],"v":"keep"}""", "keep")]
    [InlineData("""{'token':'S3CRET','v':'keep'}""", "keep")]
    public void Every_sensitive_member_is_masked_at_any_depth_and_the_rest_is_kept(string text, string kept)
    {
        var redactor = new SecretRedactor();

        foreach (var logged in new[] { redactor.Redact(text), redactor.RedactForReport(text) })
        {
            Assert.DoesNotContain("S3CRET", logged, StringComparison.Ordinal);
            Assert.Contains(SecretRedactor.Mask, logged, StringComparison.Ordinal);
            Assert.Contains(kept, logged, StringComparison.Ordinal);
            // Parse throws on malformed text, so this checks that masking leaves valid JSON
            // behind.
            JToken.Parse(logged);
        }
    }

    [Fact]
    public void A_report_gives_the_save_body_as_its_length_and_the_log_line_keeps_its_shape()
    {
        const string call = """{"session":"s-123456","data_name":"Save","body":"SAVE-0123456789","meta":{"body":null}}""";
        var redactor = new SecretRedactor();

        var report = redactor.RedactForReport(call);
        var logged = redactor.Redact(call);

        // The length counts the value as written with its quotes: SAVE-0123456789 has 15
        // characters, and two quotes make 17. A null body has no content to hide and stays null.
        Assert.Equal("""{"session":"[redacted]","data_name":"Save","body":"[17 characters left out]","meta":{"body":null}}""", report);
        Assert.Equal("""{"session":"[redacted]","data_name":"Save","body":"SAVE-0123456789","meta":{"body":null}}""", logged);
    }

    [Fact]
    public void A_null_secret_stays_null_and_a_text_with_nothing_to_mask_comes_back_as_it_was()
    {
        const string reply = """{"result":1,"errorCode":0,"items":[{"id":"a"},{"id":"b"}]}""";
        var redactor = new SecretRedactor();

        // Same compares references: with nothing to mask, the caller gets its own string back, not
        // an equal copy.
        Assert.Same(reply, redactor.RedactForReport(reply));
        Assert.Equal("""{"token":null,"v":1}""", redactor.Redact("""{"token":null,"v":1}"""));
    }

    [Theory]
    [InlineData("""{"token":"abc" "v":1}""")]
    [InlineData("""{"token":"unterminated""")]
    [InlineData("""[1,2""")]
    public void A_broken_json_text_is_still_cleared_of_every_registered_secret(string prefix)
    {
        var redactor = new SecretRedactor();
        redactor.AddSecret("hash-0123456789");

        // The secret is appended where the JSON is already broken, so finding it cannot depend on
        // a successful parse.
        var logged = redactor.Redact(prefix + " hash-0123456789");

        Assert.DoesNotContain("hash-0123456789", logged, StringComparison.Ordinal);
        Assert.Contains(SecretRedactor.Mask, logged, StringComparison.Ordinal);
    }

    [Fact]
    public void A_registered_secret_in_a_kept_member_is_masked_too()
    {
        var redactor = new SecretRedactor();
        redactor.AddSecret("sig-0123456789");

        var logged = redactor.Redact("""{"note":"signed with sig-0123456789"}""");

        // Just the secret's characters are replaced; the words around it in the same value remain.
        Assert.Equal("""{"note":"signed with [redacted]"}""", logged);
    }

    /// <summary>
    /// Inputs for the span comparison: empty and blank text, plain text, nested and escaped
    /// members, a top-level array, broken JSON and single quotes.
    /// </summary>
    public static TheoryData<string> Reports => new()
    {
        "",
        "   ",
        "plain text with sig-0123456789",
        """{"session":"abc","data_time":"5","body":"H4sI+/=","version":"1.0"}""",
        """ {"token":null,"v":1} """,
        """{"nested":{"key":"k","list":[{"secret":"s"},1,true,null]},"body":{"a":[1,2]}}""",
        """{"na\u006de":"x","se\u0073sion":"y"}""",
        """[{"receipt":"r"},"sig-0123456789"]""",
        """{"broken":""",
        """{'single':'quotes','session':'s'}""",
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_report_of_a_text_in_a_buffer_reads_as_the_report_of_the_string(string text)
    {
        var redactor = new SecretRedactor();
        redactor.AddSecret("sig-0123456789");
        // The text sits between markers, so a redactor reading outside its span would pick up "<"
        // or ">". For the empty text the buffer is "<<>>" and the span at 2 has length 0.
        var buffer = ("<<" + text + ">>").ToCharArray();

        var report = redactor.RedactForReport(buffer.AsSpan(2, text.Length));

        Assert.Equal(redactor.RedactForReport(text), report);
    }

    [Fact]
    public void Texts_masked_in_turn_by_one_redactor_read_as_each_masked_by_a_new_one()
    {
        // This one redactor handles the texts in turn. The first is far longer than those after
        // it, so anything left over from it would show up in the short ones.
        var kept = new SecretRedactor();
        string[] texts =
        [
            "{\"session\":\"s-123456\",\"body\":\"" + new string('b', 70_000) + "\",\"note\":\"" + new string('n', 80_000) + "\"}",
            "{\"key\":\"k\"}",
            "{\"plain\":1}",
            "{\"session\":\"s\",\"nested\":{\"token\":\"t\",\"body\":\"xy\"}}",
            "{\"a\":\"" + new string('a', 300) + "\",\"secret\":\"s\"}",
        ];

        foreach (var text in texts)
        {
            Assert.Equal(new SecretRedactor().Redact(text), kept.Redact(text));
            Assert.Equal(new SecretRedactor().RedactForReport(text), kept.RedactForReport(text));
            // The span overload runs on the same reused redactor, right after the string
            // overloads, and must not be affected by them.
            Assert.Equal(new SecretRedactor().RedactForReport(text), kept.RedactForReport(text.AsSpan()));
        }
    }
}
