/*
 * Checks the two layers a save's text passes through: AESDataEncoder for the encrypted file and
 * ZipWrapper for compressed text. Each is tested as a round trip, and objects kept for reuse are
 * compared byte for byte with new ones, because leftovers of an earlier text would spoil a later
 * one. The remaining tests cover input that must be refused or passed through unchanged.
 */
using System.Text;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public class SaveEncodingTests
{
    /// <summary>
    /// The é takes two bytes in UTF-8, so mixing up character and byte counts would show.
    /// </summary>
    private const string Json = "{\"timestamp\":5,\"items\":[\"café\"]}";

    [Fact]
    public void The_encrypted_file_decrypts_with_the_same_pair_and_not_with_another()
    {
        var encoder = new AESDataEncoder(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt));
        var bytes = encoder.EncodeData(Json);

        // AES works in blocks of 16 bytes, so the padded output is a whole number of them.
        Assert.Equal(0, bytes.Length % 16);
        Assert.DoesNotContain("timestamp", Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        Assert.Equal(Json, new AESDataEncoder(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt)).DecodeData(bytes));

        var other = new AESDataEncoder("Another0Pass1Phrase2", Encoding.UTF8.GetBytes(TestSave.Salt));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => other.DecodeData(bytes));
    }

    [Fact]
    public void One_encoder_in_turn_encodes_and_decodes_as_a_new_encoder_each_time_even_after_a_refused_text()
    {
        var salt = Encoding.UTF8.GetBytes(TestSave.Salt);
        var kept = new AESDataEncoder(TestSave.PassPhrase, salt);
        var other = new AESDataEncoder("Another0Pass1Phrase2", salt);
        // The short texts after the 5000-character one would show bytes left in a kept buffer, and
        // Json comes twice to show that its place in the sequence does not matter.
        string[] texts = [Json, "", new string('s', 5000) + "\u00e9", "{}", Json];
        foreach (var text in texts)
        {
            var fresh = new AESDataEncoder(TestSave.PassPhrase, salt);
            var bytes = kept.EncodeData(text);
            // Comparing bytes works because the same phrase, salt and text give the same output
            // from each encoder.
            Assert.Equal(fresh.EncodeData(text), bytes);

            var utf8 = Encoding.UTF8.GetBytes(text);
            // MaxEncodedLength is an upper bound for the buffer; only the first written bytes are
            // the result.
            var into = new byte[kept.MaxEncodedLength(utf8.Length)];
            var written = kept.EncodeUtf8(utf8, into);
            Assert.Equal(bytes, into[..written]);

            // The decoded text is never longer than its padded encrypted form, so a buffer of that
            // size is enough.
            var back = new byte[written];
            Assert.Equal(utf8, back[..kept.DecodeUtf8(into.AsSpan(0, written), back)]);
            Assert.Equal(text, kept.DecodeData(bytes));
            // The failed decode comes last on purpose: the next round then uses the same encoder
            // straight after a refusal.
            Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => kept.DecodeData(other.EncodeData(text + "x")));
        }
    }

    [Fact]
    public void A_length_that_is_not_a_whole_block_throws()
    {
        var encoder = new AESDataEncoder(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt));
        // 17 bytes are one block and one byte over.
        Assert.ThrowsAny<Exception>(() => encoder.DecodeData(new byte[17]));
    }

    [Theory]
    [InlineData("")]
    [InlineData(Json)]
    public void Compressed_text_comes_back(string text)
    {
        var compressed = ZipWrapper.CompressString(text);
        Assert.NotEmpty(compressed);
        Assert.Equal(text, ZipWrapper.DecompressToString(compressed));
    }

    /// <summary>A kept stream, after a longer copy, must give exactly what a fresh one gives: nothing of the last copy stays.</summary>
    [Fact]
    public void A_kept_stream_deflates_each_text_as_a_fresh_one_does()
    {
        using var kept = new MemoryStream();
        // The longest text goes first, so the kept stream is larger than the later results need
        // and a tail left in it would appear in them.
        foreach (var text in new[] { new string('x', 50_000) + Json, Json, "", Json })
        {
            var utf8 = System.Text.Encoding.UTF8.GetBytes(text);

            var compressed = ZipWrapper.CompressUtf8(utf8, kept);

            Assert.Equal(ZipWrapper.CompressUtf8(utf8), compressed);
            Assert.Equal(text, ZipWrapper.DecompressToString(compressed));
        }
    }

    [Theory]
    [InlineData(Json)]
    [InlineData("not base64 at all!")]
    [InlineData("SGVsbG8=")]
    public void Text_that_is_not_deflated_passes_through(string text) =>
        Assert.Equal(text, ZipWrapper.DecompressToString(text));

    [Fact]
    public void Inflating_beyond_the_limit_is_refused()
    {
        var big = ZipWrapper.CompressString(new string('a', 100_000));
        // The text inflates to 100,000 bytes: a limit of 10,000 refuses it, and a limit of exactly
        // its size still lets it through.
        Assert.False(ZipWrapper.TryDecompress(big, 10_000, out _));
        Assert.True(ZipWrapper.TryDecompress(big, 100_000, out var whole));
        Assert.Equal(100_000, whole.Length);
    }
}
