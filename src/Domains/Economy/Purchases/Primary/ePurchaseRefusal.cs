namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>Why a purchase was not made; <see cref="NONE"/> when it was (or, with gems, when it waits for the server).</summary>
public enum ePurchaseRefusal
{
    NONE = 0,
    INVALID_PRICE = 1,
    NOT_AVAILABLE = 2,
    NOT_ENOUGH_MONEY = 3,
    NOT_ENOUGH_GEMS = 4,
    BUSY = 5,
}
