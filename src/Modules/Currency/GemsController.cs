/*
 * Answers balance questions from the premium balance and passes spending on to the server call,
 * without changing a count itself. The outcome comes back through callbacks, where the listener is
 * told before the caller's own action runs.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Currency;

/// <summary>The gems: read from the profile each time and spent only by the server.</summary>
public sealed class GemsController(IPremiumBalance balance, IUsePremiumCall call, ILog log, IPremiumCurrencyEventsListener? listener = null)
    : IPremiumCurrencyController
{
    public const string GEMS = "gems";

    public string CurrencyType => GEMS;

    public int GetPremiumAmount() => balance.Gems;

    public bool CanAffordPremiumPrice(int amount) => balance.Gems - amount >= 0;

    public void SpendPremiumCurrency(int amount, Action? onSuccess, Action? onError)
    {
        // A negative amount takes the error path at once, inside this method, and no call is sent.
        if (amount < 0)
        {
            log.Error(CurrencyController<CurrencyModel, CurrencySaveModel>.TAG, "Refused to spend a negative amount of gems: " + amount);
            listener?.OnGemsSpentError(balance.Gems, GEMS);
            onError?.Invoke();
            return;
        }

        call.Send(
            amount,
            () =>
            {
                // The balance is read when the reply arrives, so the listener gets the total left
                // after the spend.
                listener?.OnGemsSpent(amount, balance.Gems, GEMS);
                onSuccess?.Invoke();
            },
            _ =>
            {
                listener?.OnGemsSpentError(balance.Gems, GEMS);
                onError?.Invoke();
            });
    }
}
