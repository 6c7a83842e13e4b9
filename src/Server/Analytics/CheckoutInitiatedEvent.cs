/*
 * Records the start of a purchase with its item, price and currency; payment info is reported as
 * available in each record.
 */
namespace Cafe.Server.Analytics;

public sealed class CheckoutInitiatedEvent : IEvent
{
    public CheckoutInitiatedEvent(string itemType, string itemId, float price, string currency)
    {
        this.itemType = itemType;
        this.itemId = itemId;
        this.price = price;
        this.currency = currency;
    }

    public string itemType { get; }

    public string itemId { get; }

    public float price { get; }

    public string currency { get; }

    public bool isPaymentInfoAvailable => true;
}
