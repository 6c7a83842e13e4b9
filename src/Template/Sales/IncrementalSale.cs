/*
 * Forwards each property to the current data record, so a change inside the record shows at once
 * and nothing is copied. Before AssociateWith is called the values come from a fresh, default
 * record.
 */
using Cafe.Server.Template;

namespace Cafe.Template.Sales;

/// <summary>A read-only view over an incremental offer; the offer is bought through the server's incremental-sale calls.</summary>
public sealed class IncrementalSale : IIncrementalSale
{
    public IncrementalSaleDynamicModel Data { get; private set; } = new();

    public string Id => Data.id;

    public string Prize => Data.prize;

    public string Type => Data.type;

    public int Amount => Data.amount;

    public int Limit => Data.limit;

    public string Resource => Data.resource;

    public int BasePrice => Data.base_price;

    public int Multiplier => Data.by_purchase_multiplier;

    public int TimesPurchased => Data.times_purchased;

    public long EndTime => Data.end_time;

    /// <summary>
    /// Null throws before the assignment, so the earlier record stays and Data is never null.
    /// </summary>
    public void AssociateWith(IncrementalSaleDynamicModel data) => Data = data ?? throw new ArgumentNullException(nameof(data));
}
