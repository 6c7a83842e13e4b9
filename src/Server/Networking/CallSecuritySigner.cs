using System.Security.Cryptography;
using System.Text;

namespace Cafe.Server.Networking;

public sealed class CallSecuritySigner : ISecuritySigner
{
    private readonly CoreServerSettings _settings;

    public CallSecuritySigner(CoreServerSettings settings)
    {
        _settings = settings;
    }

    public string Sign(string text) => Md5(text + _settings.Secret);

    public bool Check(string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Sign(text)), Encoding.UTF8.GetBytes(signature ?? string.Empty));

    public string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
