using System.Security.Cryptography;
using System.Text;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// Checks that a receipt was signed by the local store: the signature is the lower-case hex HMAC-SHA256 of the
/// receipt's text under the key both read from the server settings. Without it, any made-up order id would grant.
/// </summary>
internal sealed class ReceiptSignature
{
    private readonly byte[] _key;

    public ReceiptSignature(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _key = Encoding.UTF8.GetBytes(key);
    }

    public string Sign(string receipt) => Convert.ToHexStringLower(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(receipt)));

    public bool IsValid(string receipt, string? signature)
    {
        if (string.IsNullOrEmpty(signature) || signature.Length != 64)
        {
            return false;
        }

        var expected = Encoding.ASCII.GetBytes(Sign(receipt));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature));
    }
}
