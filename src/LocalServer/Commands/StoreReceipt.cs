using Cafe.LocalServer.Protocol;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// The receipt the game's store stand-in hands over: a JSON object with the store's order id ("orderId",
/// unique per purchase) and the product bought ("productId", the pack's sku).
/// </summary>
internal sealed record StoreReceipt(string OrderId, string ProductId)
{
    private const int MaxOrderIdLength = 200;

    public static StoreReceipt? TryParse(string? text)
    {
        if (StrictJsonObject.TryParse(text) is not { } json)
        {
            return null;
        }

        if (json["orderId"] is not { Type: JTokenType.String } order
            || json["productId"] is not { Type: JTokenType.String } product)
        {
            return null;
        }

        var orderId = order.Value<string>()!;
        if (orderId.Length == 0 || orderId.Length > MaxOrderIdLength)
        {
            return null;
        }

        return new StoreReceipt(orderId, product.Value<string>()!);
    }
}
