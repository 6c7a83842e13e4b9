using System.Security.Cryptography;
using System.Text;
using Cafe.LocalServer.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Purchases;

/// <summary>Receipts as the game's store stand-in writes and signs them.</summary>
internal static class Receipts
{
    public static string For(string sku, string orderId) =>
        new JObject { ["orderId"] = orderId, ["productId"] = sku, ["purchaseTime"] = 1_772_000_000 }.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>The store's signature of a receipt: hex HMAC-SHA256 under the settings' receipt key.</summary>
    public static string Sign(string receipt, string key = TestContent.ReceiptKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(receipt)));
}
