using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Cafe.Rules.Text;

namespace Cafe.Server.Networking;

public sealed class CallSecuritySigner : ISecuritySigner
{
    private readonly CoreServerSettings _settings;

    public CallSecuritySigner(CoreServerSettings settings)
    {
        _settings = settings;
    }

    public string Sign(string text) => Md5Text.Of(text, _settings.Secret);

    // Both as UTF-16 bytes: equal exactly when the texts are, without encoding either again.
    public bool Check(string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(Sign(text).AsSpan()), MemoryMarshal.AsBytes((signature ?? string.Empty).AsSpan()));

    public string Md5(string text) => Md5Text.Of(text);
}
