using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Purchases;

/// <summary>Receipts as the game's store stand-in writes them.</summary>
internal static class Receipts
{
    public static string For(string sku, string orderId) =>
        new JObject { ["orderId"] = orderId, ["productId"] = sku, ["purchaseTime"] = 1_772_000_000 }.ToString(Newtonsoft.Json.Formatting.None);
}
