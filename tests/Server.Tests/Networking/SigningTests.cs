/*
 * Covers how calls are signed and where the signing secret comes from. CallSecuritySigner turns a
 * text and the settings' secret into a hexadecimal digest, and CoreServerSettings takes that
 * secret from the enciphered hash if there is one, else from the clear one. StringCipher is tested
 * both by round trip and against a stored text, because a round trip alone would not notice a
 * changed format.
 */
using System.Security.Cryptography;
using Cafe.Server.Networking;

namespace Cafe.Server.Tests.Networking;

public class SigningTests
{
    [Theory]
    [InlineData("{\"a\":1}", "secret", "9dac146500d2720b13850fff13c8a287")]
    [InlineData("hello", "abc", "27426ed775bed2394cdde239d4e432a0")]
    [InlineData("", "", "d41d8cd98f00b204e9800998ecf8427e")]
    public void A_known_text_and_hash_give_a_known_digest(string data, string secret, string expected)
    {
        var signer = new CallSecuritySigner(new CoreServerSettings { signingHash = secret });
        Assert.Equal(expected, signer.Sign(data));
        Assert.True(signer.Check(data, expected));
        // The comparison respects case: the same digest in capitals is refused.
        Assert.False(signer.Check(data, expected.ToUpperInvariant()));
        Assert.False(signer.Check(data + " ", expected));

        var buffer = ("<" + data + ">").ToCharArray();
        // The target has 40 characters and the digest takes 32, so the last 8 must still be
        // question marks.
        var written = new string('?', 40).ToCharArray();
        signer.Sign(buffer.AsSpan(1, data.Length), written);
        Assert.Equal(expected + "????????", new string(written));
    }

    [Fact]
    public void Md5_is_lower_case_hex_of_the_utf8_bytes() =>
        Assert.Equal("5d41402abc4b2a76b9719d911017c592", new CallSecuritySigner(new CoreServerSettings()).Md5("hello"));

    [Fact]
    public void The_enciphered_secret_deciphers_with_its_pass_phrase_once_per_run()
    {
        const string phrase = "Pass2phrase0f20chars";
        var enciphered = StringCipher.Encrypt("the-real-secret", phrase);
        var settings = new CoreServerSettings { serverHash = enciphered, serverHashPassPhrase = phrase, signingHash = "ignored" };

        Assert.Equal("the-real-secret", settings.Secret);
        // The first read has kept the deciphered value, so a changed phrase has no effect until
        // ClearDecipheredSecret is called.
        settings.serverHashPassPhrase = "Wrong2phrase0f20char";
        Assert.Equal("the-real-secret", settings.Secret);
        settings.ClearDecipheredSecret();
        string? deciphered = null;
        var error = Record.Exception(() => deciphered = settings.Secret);
        // A wrong phrase fails the padding check, or, for about one key in 256, passes it with garbage.
        Assert.True(error is CryptographicException || (error is null && deciphered != "the-real-secret"), $"deciphered '{deciphered}', error {error}");
    }

    [Fact]
    public void A_kept_enciphered_secret_still_deciphers()
    {
        // Written once by the settings tool; a change of salt, vector, key derivation or block size would break it.
        const string kept = "XE5PV3yv74zbgqzOmglcCukuGFgp9G3RCPu0iANOARq+7SF9dVGRw2TjC8MKrLt8KZ4xWACESflKK7/oSttvlGTW1daah1LfzBWi/LrcBJbpLWvtRX4Ba9aGn1P8/m8sCJUWfeE9ruxhyo9XyFxEQf/DPWFbaI1p6IO/tBbHLpA=";
        Assert.Equal("cafe-local-signing-hash-9d2f4c7a1e", StringCipher.Decrypt(kept, "Pass2phrase0f20chars"));
    }

    [Fact]
    public void The_cipher_uses_a_256_bit_block()
    {
        var all = Convert.FromBase64String(StringCipher.Encrypt("x", "Pass2phrase0f20chars"));
        // One character is padded to a full block of 32 bytes, which together with two more parts
        // of 32 gives 96; a 128-bit block would pad it to 16.
        Assert.Equal(32 + 32 + 32, all.Length);
    }

    [Fact]
    public void An_empty_enciphered_secret_falls_back_to_the_clear_one() =>
        Assert.Equal("clear", new CoreServerSettings { signingHash = "clear" }.Secret);
}
