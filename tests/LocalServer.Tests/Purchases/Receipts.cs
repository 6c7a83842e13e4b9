using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Purchases;

/// <summary>Receipts as the game's store stand-in writes and signs them.</summary>
internal static class Receipts
{
    /// <summary>The test store's private key; the test servers are given its public half.</summary>
    public static readonly ECDsa StoreKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static readonly string StorePublicKeyPem = StoreKey.ExportSubjectPublicKeyInfoPem();

    public static string For(string sku, string orderId) =>
        new JObject { ["orderId"] = orderId, ["productId"] = sku, ["purchaseTime"] = 1_772_000_000 }.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>The store's signature of a receipt: Base64 ECDSA over SHA-256 of its text, by the given key or the store's.</summary>
    public static string Sign(string receipt, ECDsa? key = null) =>
        Convert.ToBase64String((key ?? StoreKey).SignData(Encoding.UTF8.GetBytes(receipt), HashAlgorithmName.SHA256));

    /// <summary>What anyone could make with a key read from the content: hex HMAC-SHA256 of the receipt under it.</summary>
    public static string SignWithSharedKey(string receipt, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(receipt)));
}
