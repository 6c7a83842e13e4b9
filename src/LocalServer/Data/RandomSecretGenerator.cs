using System.Security.Cryptography;

namespace Cafe.LocalServer.Data;

/// <summary>Cryptographic randomness: a session or a user secret must not be guessable from earlier ones.</summary>
public sealed class RandomSecretGenerator : ISecretGenerator
{
    public string NewHex(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));
}
