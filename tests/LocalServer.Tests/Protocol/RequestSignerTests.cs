/*
 * Pins a request's signature to the lower-case hexadecimal MD5 of the data text followed by the
 * secret. Sign has to produce that digest and Check has to accept it, while an altered digest, or
 * one made with a different secret, is refused.
 */
using Cafe.LocalServer.Protocol;

namespace Cafe.LocalServer.Tests.Protocol;

public sealed class RequestSignerTests
{
    // Digests computed outside .NET (md5sum of the data text followed by the secret).
    [Theory]
    [InlineData("{\"id_user\":\"42\",\"lang\":\"EN\"}", "s3cr3t", "ad4e35b90d8d56a2257b8690d6ada2ae")]
    [InlineData("café☕", "s3cr3t", "c23f9e557320f0c749abf42f889cd8de")]
    [InlineData("", "", "d41d8cd98f00b204e9800998ecf8427e")]
    public void A_known_data_text_and_hash_give_the_known_lower_case_digest(string data, string hash, string digest)
    {
        var signer = new RequestSigner(hash);

        Assert.Equal(digest, signer.Sign(data));
        Assert.True(signer.Check(data, digest));
    }

    /// <summary>
    /// The first three cases each change the right digest in one way: its case, its last digit (e
    /// to f) and its length (31 digits instead of 32).
    /// </summary>
    [Theory]
    [InlineData("AD4E35B90D8D56A2257B8690D6ADA2AE")]
    [InlineData("ad4e35b90d8d56a2257b8690d6ada2af")]
    [InlineData("ad4e35b90d8d56a2257b8690d6ada2a")]
    [InlineData("")]
    public void A_signature_that_is_not_exactly_the_digest_is_refused(string signature) =>
        Assert.False(new RequestSigner("s3cr3t").Check("{\"id_user\":\"42\",\"lang\":\"EN\"}", signature));

    [Fact]
    public void The_same_data_signed_with_another_hash_is_refused()
    {
        var forged = new RequestSigner("guess").Sign("{}");

        Assert.False(new RequestSigner("s3cr3t").Check("{}", forged));
    }
}
