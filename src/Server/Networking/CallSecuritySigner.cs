/*
 * Signs and checks request texts with an MD5 that takes in the secret of the shared settings.
 */
using Cafe.Rules.Text;

namespace Cafe.Server.Networking;

public sealed class CallSecuritySigner : ISecuritySigner
{
    private readonly CoreServerSettings _settings;

    public CallSecuritySigner(CoreServerSettings settings)
    {
        _settings = settings;
    }

    /// <summary>
    /// Secret is read on each call, so a signer follows the settings after ClearDecipheredSecret.
    /// </summary>
    public string Sign(string text) => Md5Text.Of(text, _settings.Secret);

    public void Sign(ReadOnlySpan<char> text, Span<char> signature) => Md5Text.Write(text, _settings.Secret, signature);

    public bool Check(string text, string signature) => Md5Text.SignatureMatches(text, _settings.Secret, signature);

    public string Md5(string text) => Md5Text.Of(text);
}
