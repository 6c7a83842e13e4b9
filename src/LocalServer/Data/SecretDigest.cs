using System.Security.Cryptography;
using System.Text;

namespace Cafe.LocalServer.Data;

/// <summary>Secrets are stored as SHA-256 digests, so the database file alone opens no session and no account.</summary>
internal static class SecretDigest
{
    public static string Of(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string secret, string digest) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Of(secret)), Encoding.ASCII.GetBytes(digest));
}
