namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>
/// The one road of everything the player buys with coins or gems: it checks what the purchase costs and whether it
/// can be given, spends, gives it, then saves once, in that order. A refusal changes nothing and says why.
/// </summary>
public interface IPurchaseUseCases
{
    /// <param name="canGrant">Whether the thing can still be given (a level not yet bought, a slot still free); asked before anything is spent.</param>
    /// <param name="grant">Gives the thing, answering whether it did; runs only after the coins are spent, which come back when it did not.</param>
    PurchaseAnswer BuyWithMoney(string itemType, string itemId, double cost, Func<bool> canGrant, Func<bool> grant);

    /// <summary>
    /// The gems are spent once the server confirms; <paramref name="grant"/> runs then, if <paramref name="canGrant"/>
    /// still holds, followed by one save with a copy to the server. The answer says whether the spend was sent.
    /// </summary>
    PurchaseAnswer BuyWithGems(string itemType, string itemId, int gems, Func<bool> canGrant, Func<bool> grant);
}
