/*
 * Runs purchases against delegates that read and change a balance the test owns. Both paths work
 * out a refusal first and touch the balance or the gem service only when there is none. Every
 * answer, refused or not, is appended to Answers before it is returned.
 */
using Cafe.Domains.Economy.Purchases.Primary;

namespace Cafe.TestSupport;

/// <summary>
/// The purchase road over a test's own balances: coins checked, spent, then the thing given; gems through the
/// test's purchase service. Each accepted purchase counts one save, as the game's one write.
/// </summary>
public sealed class BalancePurchases(Func<double> money, Action<double> spend, IPurchaseService? gems = null) : IPurchaseUseCases
{
    public int Saves { get; private set; }

    public List<PurchaseAnswer> Answers { get; } = [];

    public PurchaseAnswer BuyWithMoney(string itemType, string itemId, double cost, Func<bool> canGrant, Func<bool> grant)
    {
        // The first failing check names the refusal, so a negative price never calls canGrant, and
        // an unavailable item is reported as such even when money is short too. A cost of 0
        // passes, as does a cost equal to the balance.
        var answer = new PurchaseAnswer(cost < 0 ? ePurchaseRefusal.INVALID_PRICE
            : !canGrant() ? ePurchaseRefusal.NOT_AVAILABLE
            : money() < cost ? ePurchaseRefusal.NOT_ENOUGH_MONEY
            : ePurchaseRefusal.NONE);
        if (answer.IsAccepted)
        {
            spend(cost);
            if (!grant())
            {
                // Pays back by spending the negative cost: 100 less 30 is 70, and spending -30
                // restores 100. The spend delegate must therefore accept negative amounts.
                spend(-cost);
                answer = new PurchaseAnswer(ePurchaseRefusal.NOT_AVAILABLE);
            }

            Saves++;
        }

        Answers.Add(answer);
        return answer;
    }

    public PurchaseAnswer BuyWithGems(string itemType, string itemId, int gemsCost, Func<bool> canGrant, Func<bool> grant)
    {
        // Without a gem service, a valid and available purchase is refused as lacking gems.
        var answer = new PurchaseAnswer(gemsCost < 0 ? ePurchaseRefusal.INVALID_PRICE
            : !canGrant() ? ePurchaseRefusal.NOT_AVAILABLE
            : gems is null ? ePurchaseRefusal.NOT_ENOUGH_GEMS
            : ePurchaseRefusal.NONE);
        if (answer.IsAccepted && !gems!.TryToSpendGems(gemsCost, itemType, itemId, () =>
            {
                // Checked again because the service decides when this callback runs, and the item
                // may have become unavailable since the first check.
                if (canGrant())
                {
                    grant();
                    Saves++;
                }
            }))
        {
            answer = new PurchaseAnswer(ePurchaseRefusal.NOT_ENOUGH_GEMS);
        }

        Answers.Add(answer);
        return answer;
    }
}
