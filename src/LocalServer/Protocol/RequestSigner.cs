using Cafe.Rules.Text;

namespace Cafe.LocalServer.Protocol;

/// <summary>The "data2" signature: MD5 of the "data" text immediately followed by the signing hash.</summary>
internal sealed class RequestSigner
{
    private readonly string _signingHash;

    public RequestSigner(string signingHash)
    {
        _signingHash = signingHash;
    }

    public string Sign(string data) => Md5Text.Of(data, _signingHash);

    /// <summary>Compares in constant time (see <see cref="Md5Text.SignatureMatches"/>).</summary>
    public bool Check(string data, string signature) => Md5Text.SignatureMatches(data, _signingHash, signature);
}
