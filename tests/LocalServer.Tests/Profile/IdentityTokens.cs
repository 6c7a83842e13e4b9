using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Profile;

/// <summary>Identity tokens as the game services' stand-in writes and signs them, and the link calls that carry them.</summary>
internal static class IdentityTokens
{
    /// <summary>The test platform's private key; the test servers are given its public half.</summary>
    public static readonly ECDsa PlatformKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static readonly string PlatformPublicKeyPem = PlatformKey.ExportSubjectPublicKeyInfoPem();

    public static string For(string playerId, string audience, DateTimeOffset issuedAt, string network = "GooglePlay") =>
        new JObject { ["playerId"] = playerId, ["network"] = network, ["audience"] = audience, ["issuedAt"] = issuedAt.ToUnixTimeSeconds() }
            .ToString(Newtonsoft.Json.Formatting.None);

    public static string Sign(string token, ECDsa? key = null) =>
        Convert.ToBase64String((key ?? PlatformKey).SignData(Encoding.UTF8.GetBytes(token), HashAlgorithmName.SHA256));

    /// <summary>The fields of a link call that the platform vouches for: "id" with a fresh token for it, asked for <paramref name="idUser"/>.</summary>
    public static (string, object?)[] Proof(string platformId, string idUser, string network = "GooglePlay")
    {
        var token = For(platformId, idUser, Support.RunningServer.Start, network);
        return [("id", platformId), ("idToken", token), ("idTokenSignature", Sign(token))];
    }
}
