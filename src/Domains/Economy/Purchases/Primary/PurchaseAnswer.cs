namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>
/// The answer to a purchase: made (or, paid in gems, sent to the server), or refused with its reason and the text
/// key a screen shows for it. A refused purchase has changed nothing.
/// </summary>
public readonly record struct PurchaseAnswer(ePurchaseRefusal Refusal)
{
    public static PurchaseAnswer Accepted => new(ePurchaseRefusal.NONE);

    public bool IsAccepted => Refusal == ePurchaseRefusal.NONE;

    /// <summary>The "UI" sheet's text of the reason; empty for an accepted purchase.</summary>
    public string ReasonKey => Refusal switch
    {
        ePurchaseRefusal.INVALID_PRICE => "UI_PURCHASE_REFUSED_PRICE",
        ePurchaseRefusal.NOT_AVAILABLE => "UI_PURCHASE_REFUSED_NOT_AVAILABLE",
        ePurchaseRefusal.NOT_ENOUGH_MONEY => "UI_PURCHASE_REFUSED_MONEY",
        ePurchaseRefusal.NOT_ENOUGH_GEMS => "UI_PURCHASE_REFUSED_GEMS",
        ePurchaseRefusal.BUSY => "UI_PURCHASE_REFUSED_BUSY",
        _ => string.Empty,
    };
}
