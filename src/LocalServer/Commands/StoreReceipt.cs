using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// The receipt the game's store stand-in hands over: a JSON object with the store's order id ("orderId",
/// unique per purchase) and the product bought ("productId", the pack's sku).
/// </summary>
internal sealed record StoreReceipt(string OrderId, string ProductId)
{
    private const int MaxOrderIdLength = 200;

    private static readonly JsonLoadSettings StrictJson = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public static StoreReceipt? TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        JObject json;
        try
        {
            // Strict: with a key written twice, which of the two a reader keeps is a guess, so neither is taken.
            json = JObject.Parse(text, StrictJson);
        }
        catch (JsonReaderException)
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
