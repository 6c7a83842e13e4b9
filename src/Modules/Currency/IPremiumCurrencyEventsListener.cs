/*
 * Hears how a gem spend ended, with the balance at that moment.
 */
namespace Cafe.Modules.Currency;

public interface IPremiumCurrencyEventsListener
{
    void OnGemsSpent(int delta, int total, string currencyType);

    void OnGemsSpentError(int total, string currencyType);
}
