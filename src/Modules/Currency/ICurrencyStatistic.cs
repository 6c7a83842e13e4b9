/*
 * Takes the figures CurrencyController reports; a spend updates only the current amount.
 */
namespace Cafe.Modules.Currency;

public interface ICurrencyStatistic
{
    void SetCurrentAmount(double amount, string currencyType);

    void SetMaxReachedAmount(double amount, string currencyType);

    void AddToAccumulatedAmount(double amount, string currencyType);
}
